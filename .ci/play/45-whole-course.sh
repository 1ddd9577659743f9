# A learner of the whole course: all thirty packs, 15,000 words learned and every pack's sounds installed. The game
# starts, a day's card of the last pack is learned and heard, and a quiz draws on all of them.
dotnet run --project tools/Tivora.Tour -- whole-course "$TIVORA_DATA_DIR" "$OUT/game/packs" >"$HERE/whole-course.txt" 2>&1 ||
  fail "the whole course could not be prepared: $(tail -n 3 "$HERE/whole-course.txt")"
start_game
await_main_menu
wait_until "the 27 downloaded packs are found" eval '(($(grep -c "Adding resource folder" "$LOG") >= 27))'
click 220 410 1.5
expect_picture card
click 534 396 2
expect_log "Playing Sound level3/"
expect_recording "$TIVORA_DATA_DIR/files/dlc_pack_310/sound/$(grep -o -m1 "level3/[0-9]*" "$LOG").ogg"
screenshot answer
click 32 448 1.5

click 400 350 1
expect_log "Playing Sound sfx/test_start"
sleep 1.5
expect_picture question
wait_until "the quiz ends" eval 'click 563 130 0.2 && grep -q "Playing Sound sfx/tadam" "$LOG"'
screenshot result
stop_game
