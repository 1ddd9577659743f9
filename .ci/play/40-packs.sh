# The pack list: what is chosen there reaches the files by itself, and a pack downloads from the game's own server
# and speaks.
first_start
stop_game
sed -i -E 's/("HelpShown(Packs|Learn)" value=)"false"/\1"true"/' "$TIVORA_DATA_DIR/tivora.global.xml"
start_game
await_main_menu
click 40 40 1
click 400 124 1
expect_picture packs

click 670 136
click 623 324
wait_until "the words a day are saved" grep -qF '"NewWordsCount" value="40"' "$TIVORA_DATA_DIR/tivora.global.xml"
wait_until "the chosen pack is saved" eval '(($(stat -c %s "$TIVORA_DATA_DIR/profile0.tv") == 199 + 11 + 3 * 500))'

# slide Y TO: drags the list slowly and lets go at rest, so that it moves by TO - Y exactly, without a fling.
slide() {
  xdotool mousemove $(pixel_of 400 "$1") mousedown 1
  for step in $(seq 20); do xdotool mousemove $(pixel_of 400 $(($1 + ($2 - $1) * step / 20))) sleep 0.03; done
  xdotool sleep 0.3 mouseup 1 sleep 0.5
}

# The list slides up by ten rows, four, four and two: the twelfth pack, "B2 – Careers", the first one written after the
# bundled ones, comes to 408.
slide 430 94
slide 430 94
slide 430 262
sleep 1
expect_picture scrolled
click 623 408
expect_log "download completed"
sleep 0.5
screenshot downloaded
[[ -f $TIVORA_DATA_DIR/files/dlc_pack_202/downloaded.txt ]] || fail "the downloaded pack has no marker"

# With the downloaded pack chosen and the first one dropped, the day begins with a word of the downloaded one.
click 400 352
click 623 408
slide 94 430
slide 94 430
slide 94 430
sleep 1
screenshot top
click 623 324
click 32 448 1
click 32 448 1.5
click 220 410 1.5
click 534 396 2
screenshot card
expect_log "Playing Sound level2/"
expect_recording "$TIVORA_DATA_DIR/files/dlc_pack_202/sound/$(grep -o -m1 "level2/[0-9]*" "$LOG").ogg"
stop_game
