# Holding the avatar button uncovers an easter egg, whose award is celebrated, stored and listed.
first_start
xdotool mousemove $(pixel_of 580 400) mousedown 1
expect_log "Playing Sound sfx/spooky"
xdotool mouseup 1 sleep 0.5
expect_picture hidden-picture
click 32 448
expect_log "Playing Sound vocal/new_garment"
expect_picture celebration
grep -q 'find.eastereggs" value="1"' "$TIVORA_DATA_DIR/tivora.achievements.xml" || fail "the award was not stored"

sleep 3
click 36 36 1
click 400 292 1
expect_picture award-list
stop_game
