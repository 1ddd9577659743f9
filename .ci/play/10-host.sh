# The game as the system meets it: refusals, window shapes, signals and the lock on the data folder.
expect_refusal "there is no display" env -u DISPLAY "$GAME"
mkdir "$HERE/bare"
find "$OUT/game" -maxdepth 1 -type f -exec cp -t "$HERE/bare" {} +
expect_refusal "resources is missing" "$HERE/bare/Tivora"

first_start
expect_sound
expect_refusal "already running" "$GAME"
stop_game TERM
expect_log "* Application quit"

start_game
stop_game KILL

start_game
stop_game INT

# The small exit button in the corner is only hit when clicks are mapped rightly.
for size in "1200 720" "1900 800" "600 1100"; do
  start_game
  resize $size
  await_main_menu
  expect_picture "main-menu-${size/ /x}"
  click 768 32 1
  click 470 352
  await_exit
  expect_log "* Application quit manually"
done
