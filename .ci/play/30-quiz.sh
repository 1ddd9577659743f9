# A short quiz by real clicks: refused without words, then played on the top lamp alone until the lives are gone,
# with the result, the board and the award for a first quiz.
top_lamp_turns_red() {
  click 563 130 0.1
  import -window "$window" -crop "1x1+$(pixel_of 430 130 | tr ' ' +)" -format '%[fx:r > 0.6 && g < 0.4]' info: | grep -q 1
}
quiz_ends() { click 563 130 0.2 && grep -q "Playing Sound sfx/tadam" "$LOG"; }

first_start
click 400 350 1
click 400 352
expect_log "Event = OkButton"

# Beginning the first day's cards is enough to have words to be asked.
start_first_pack
click 32 448 1.5

click 400 350 1
expect_picture tutorial
for _ in $(seq 8); do click 765 445 0.3; done
expect_log "Playing Sound sfx/test_start"
sleep 1.5
expect_picture question
wait_until "a wrong answer shows red" top_lamp_turns_red
wait_until "the quiz ends" quiz_ends
(($(grep -c "Playing Sound sfx/crack" "$LOG") == 3)) || fail "the quiz should have ended with its third bulb"

expect_log "Playing Sound vocal/congratulations"
sleep 8
expect_picture result
click 240 410 2
expect_picture board
click 32 448
expect_log "Playing Sound vocal/tester"
expect_picture award
stop_game
