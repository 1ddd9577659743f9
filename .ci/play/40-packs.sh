# The pack list: what is chosen there reaches the files by itself.
first_start
stop_game
sed -i 's/"HelpShownPacks" value="false"/"HelpShownPacks" value="true"/' "$TIVORA_DATA_DIR/tivora.global.xml"
start_game
await_main_menu
click 40 40 1
click 400 124 1
expect_picture packs

click 670 136
click 623 324
wait_until "the words a day are saved" grep -qF '"NewWordsCount" value="40"' "$TIVORA_DATA_DIR/tivora.global.xml"
wait_until "the chosen pack is saved" eval '(($(stat -c %s "$TIVORA_DATA_DIR/profile0.tv") == 199 + 11 + 3 * 500))'
stop_game
