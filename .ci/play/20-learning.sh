# A new learner's first day, by real clicks: language, pack, tutorial, cards, a drawing, the celebration, and all of it
# still there after a new start.
reveal() { click 534 396 0.15; }
know() { reveal && click 434 396 0.15; }
words_heard() { grep -c "Playing Sound level1/" "$LOG" || true; }

first_start
start_first_pack

# The first word is not known, and gets a picture.
click 658 68 1
drag 150 100 500 330
expect_picture chalkboard
click 696 58 1
reveal
expect_picture card
click 634 396
missed=$(grep -o -m1 "level1/[0-9]*" "$LOG")

for _ in $(seq 25); do know; done
(($(words_heard) == 26)) || fail "26 words should have been spoken, not $(words_heard)"
[[ $(grep -o "level1/[0-9]*" "$LOG" | tail -n 1) == "$missed" ]] || fail "the missed word did not come round again"
expect_log "Playing Sound vocal/congratulations"
sleep 3.5
expect_picture celebration
click 400 410 1.5
expect_sound
stop_game
[[ -n $(find "$TIVORA_DATA_DIR" -size 1200000c) ]] || fail "the drawing was not stored"

# Nothing is left for today, so Learn answers with a message.
start_game
await_main_menu
click 220 410 1
screenshot all-done
click 400 352
expect_log "Event = OkButton"
stop_game
