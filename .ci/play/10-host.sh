# The process as the system meets it: refusals, signals and the lock on the data folder.
expect_refusal "there is no display" env -u DISPLAY "$GAME"
mkdir "$HERE/bare"
find "$OUT/game" -maxdepth 1 -type f -exec cp -t "$HERE/bare" {} +
expect_refusal "resources is missing" "$HERE/bare/Tivora"

start_game
expect_refusal "already running" "$GAME"
stop_game TERM

start_game
stop_game KILL

start_game
stop_game INT
