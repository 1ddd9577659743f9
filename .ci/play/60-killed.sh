# Killed at a random moment while learning, the game starts again with sound files and all but its last answers.
words_heard() { grep -o "level1/[0-9]*" "$LOG" || true; }
answer() { click 534 396 0.35 && click 434 396 0.35; }

first_start
start_first_pack
: >"$HERE/known"
for _ in 1 2 3; do
  answer && answer && answer
  words_heard | head -n -1 >"$HERE/known-now"
  [[ -s $HERE/known-now ]] || fail "no card was answered"

  (sleep "1.$((RANDOM % 500 + 500))" && kill -KILL "$game_pid") &
  answer && answer && answer
  await_exit KILL
  ! words_heard | grep -Ff "$HERE/known" || fail "a word that was known before the last kill came again"
  cat "$HERE/known-now" >>"$HERE/known"

  start_game
  await_main_menu
  ! grep -E "Invalid|not fully read|error in" "$LOG" || fail "a file was damaged"
  click 220 410 1
done
stop_game
