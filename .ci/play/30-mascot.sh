# The avatar editor: a locked figure is refused, a reverted one dropped, an accepted one saved.
# A stored part is its id and its colour; here are the torso and the head of the horse, painted blue.
stores_blue_horse() { od -An -v -tx1 "$TIVORA_DATA_DIR/profile0.tv" | tr -d ' \n' | grep -q 0111409f0211409f; }

first_start
click 580 410 1
for _ in {1..8}; do click 560 280 0.15; done
click 680 120 1
expect_picture locked
for _ in {1..6}; do click 280 280 0.15; done
click 76 368
click 680 360 1.5
! stores_blue_horse || fail "a reverted figure was saved"

click 580 410 1
click 560 280
click 560 280
click 76 368
expect_picture blue-horse
click 680 120
wait_until "the figure is saved" stores_blue_horse
stop_game
