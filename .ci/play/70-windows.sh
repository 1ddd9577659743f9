# The Windows build under Wine: the first start, a language, a card learned, and the progress file read back by the
# Windows game and by the Linux one.
need_packages wine wine64
dotnet publish src/Tivora.Desktop -r win-x64 -o "$OUT/windows"
# Outside the work tree: the prefix links its drive Z: to /, which would lead anything that walks the tree everywhere.
WINEPREFIX="$(mktemp -d)/wine" WINEDEBUG=-all
export WINEPREFIX WINEDEBUG
# Without its own runtime and browser, which the game needs neither of, the new prefix would offer to download them.
WINEDLLOVERRIDES="mscoree,mshtml=" wine wineboot --init
printf '#!/bin/sh\nexec wine "%s/windows/Tivora.exe" "$@"\n' "$OUT" >"$HERE/tivora-under-wine"
chmod +x "$HERE/tivora-under-wine"
# The game starts in /, which Wine calls Z:\, so the Unix paths of the settings lead to the same folders.
linux_game=$GAME GAME="$HERE/tivora-under-wine"

# Wine puts a new window in the middle of the screen once it is shown, so it is moved back when the game is up.
start_placed() {
  start_game
  await_main_menu
  resize 1200 720
}

quit_by_button() {
  click 768 32 1
  click 470 352
  await_exit
  expect_log "* Application quit manually"
}
first_word() { grep -o -m1 "level1/[0-9]*" "$LOG"; }

LOG="$HERE/first-start.log"
start_placed
expect_picture languages
click 133 128
expect_log "Event = en"
await_main_menu 2
expect_picture main-menu
start_first_pack
click 534 396 1
learned=$(first_word)
[[ -n $learned ]] || fail "the first card was not spoken"
click 434 396 1
click 32 448 1.5
quit_by_button
[[ -s $TIVORA_DATA_DIR/profile0.tv ]] || fail "no progress file was saved"

# read_back SYSTEM GAME: the game starts on the progress file without a complaint, and deals another word first.
read_back() {
  LOG="$HERE/read-back-$1.log" GAME=$2
  start_placed
  ! grep -E "Invalid|not fully read|error in" "$LOG" || fail "the progress file was not read"
  click 220 410 1.5
  click 534 396 1
  [[ -n $(first_word) && $(first_word) != "$learned" ]] || fail "the learned word $learned came again"
  click 32 448 1.5
  quit_by_button
}
read_back windows "$GAME"
read_back linux "$linux_game"
wineserver -k
rm -rf "${WINEPREFIX%/wine}"
