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

# The list slides up by a row: the first pack at 240, the third one, "Home and family", at 408.
drag 400 420 400 336
sleep 1
expect_picture scrolled
click 623 408
expect_log "download completed"
sleep 0.5
screenshot downloaded
[[ -f $TIVORA_DATA_DIR/files/dlc_pack_103/downloaded.txt ]] || fail "the downloaded pack has no marker"

# With the first pack dropped again, the day begins with a word of the downloaded one.
click 400 352
click 623 240
click 623 408
click 32 448 1
click 32 448 1.5
click 220 410 1.5
click 534 396 2
screenshot card
expect_log "Playing Sound level1/"
expect_recording "$TIVORA_DATA_DIR/files/dlc_pack_103/sound/$(grep -o -m1 "level1/[0-9]*" "$LOG").ogg"
stop_game
