# What the scripts in .ci/play/ are written in. Positions are the game's logical units, 800 x 480, at any window size.

OUT="$PWD/artifacts/ci"
GAME="$OUT/game/Tivora"
game_pid= screen_pid=
trap 'kill -KILL $game_pid 2>/dev/null || true; kill $screen_pid 2>/dev/null || true' EXIT

fail() {
  echo "FAILED: $*" >&2
  [[ ! -f ${LOG:-} ]] || tail -n 20 "$LOG" >&2
  exit 1
}

# wait_until WHAT COMMAND...: tries the command for up to 30 seconds.
wait_until() {
  local deadline=$((SECONDS + 30))
  until "${@:2}"; do
    ((SECONDS < deadline)) || fail "waited in vain until $1"
    sleep 0.1
  done
}

start_screen() {
  Xvfb -displayfd 3 -screen 0 1920x1200x24 -noreset 3>"$OUT/display" 2>"$OUT/xvfb.log" &
  screen_pid=$!
  wait_until "Xvfb runs" test -s "$OUT/display"
  export DISPLAY=":$(<"$OUT/display")"
  unset WAYLAND_DISPLAY
}

# A new learner. HERE holds the files, the log, the recording and the screenshots.
use_fresh_folders() {
  HERE="$OUT/$1" LOG="$OUT/$1/game.log"
  mkdir -p "$HERE"
  export TIVORA_DATA_DIR="$HERE/data" TIVORA_PICTURES_DIR="$HERE/pictures"
}

# Settings go in front: TIVORA_DEBUG_TIME=1 start_game
start_game() {
  (cd / && SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$HERE/sound.raw" \
    exec env --default-signal=INT "$GAME") >"$LOG" 2>&1 &
  game_pid=$!
  wait_until "the window opens" find_window
  resize 1200 720
}

find_window() {
  kill -0 "$game_pid" 2>/dev/null || fail "the game has ended"
  window=$(xdotool search --onlyvisible --name '^Tivora$')
}

# stop_game [SIGNAL]: the game must end with 0, unless it is killed.
stop_game() {
  local signal=${1:-TERM}
  kill "-$signal" "$game_pid"
  await_exit "$signal"
}

# await_exit [SIGNAL]: the same for a game that was told to end in another way.
await_exit() {
  local signal=${1:-} status=0
  wait_until "the game ends" eval '! kill -0 $game_pid 2>/dev/null'
  wait "$game_pid" || status=$?
  game_pid=
  [[ $signal == KILL || $status == 0 ]] || fail "the game ended with status $status"
  ! grep -A 12 "a frame failed" "$LOG" || fail "the game met an exception"
}

# resize WIDTH HEIGHT, in pixels.
resize() {
  window_width=$1 window_height=$2
  xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$1" "$2" sleep 0.3
}

# Prints the window pixel of a logical point.
pixel_of() {
  awk -v x="$1" -v y="$2" -v w="$window_width" -v h="$window_height" \
    'BEGIN { s = w / 800 < h / 480 ? w / 800 : h / 480; printf "%d %d", w / 2 + (x - 400) * s, h / 2 + (y - 240) * s }'
}

# click X Y [SECONDS to wait afterwards]
click() { xdotool mousemove $(pixel_of "$1" "$2") click 1 sleep "${3:-0.5}"; }

# drag FROM_X FROM_Y TO_X TO_Y
drag() {
  xdotool mousemove $(pixel_of "$1" "$2") mousedown 1 sleep 0.1 mousemove $(pixel_of $((($1 + $3) / 2)) $((($2 + $4) / 2))) \
    sleep 0.1 mousemove $(pixel_of "$3" "$4") sleep 0.1 mouseup 1 sleep 0.5
}

# screenshot NAME: saved as NAME.png in HERE.
screenshot() { import -window "$window" "$HERE/$1.png"; }

# expect_picture NAME: waits for a screenshot that is more than a few flat colours.
expect_picture() { wait_until "the window shows $1" shows_picture "$1"; }
shows_picture() { screenshot "$1" && (($(identify -format %k "$HERE/$1.png") > 500)); }

# expect_log TEXT: waits for it in the log of the running game.
expect_log() { wait_until "the log says \"$1\"" grep -qF -- "$1" "$LOG"; }

# expect_sound: waits until the running game has made itself heard.
expect_sound() { wait_until "there is sound" is_audible; }
is_audible() {
  sox -t f32 -r 44100 -c 2 "$HERE/sound.raw" -n stat 2>&1 | awk '/Maximum amplitude/ { loud = $3 > 0.02 } END { exit !loud }'
}

# expect_recording FILE: what the game has played in the last four seconds holds this very sound. Its low tones are slid along
# the game's output; in the right place the match is nearly 100 %, and another word seldom reaches 75.
expect_recording() {
  local match low_tones=(-t dat - remix 1 sinc -450 rate 3000)
  sox -V1 "$1" "${low_tones[@]}" >"$HERE/wanted.dat"
  sox -V1 -t f32 -r 44100 -c 2 "$HERE/sound.raw" "${low_tones[@]}" | tail -n 12000 >"$HERE/heard.dat"
  match=$(awk '/^;/ { next } FNR == NR { wanted[n++] = $2 + 0; power += $2 * $2; next } { heard[m++] = $2 + 0 }
    END {
      for (at = 0; at + n <= m; at++) {
        product = energy = 0
        for (i = 0; i < n; i += 3) { x = heard[at + i]; product += x * wanted[i]; energy += x * x }
        if (energy > 0.001 && (r = product / sqrt(energy * power / 3)) > best) best = r
      }
      printf "%d", 100 * best
    }' "$HERE/wanted.dat" "$HERE/heard.dat")
  ((match >= 85)) || fail "the game has not played $1: the best match is $match %"
}

# expect_refusal TEXT COMMAND...: the command must fail at once, saying so in one line.
expect_refusal() {
  local said status=0
  said=$(timeout 20 "${@:2}" 2>&1) || status=$?
  [[ $status == 1 && $said == *"$1"* && $said != *$'\n'* ]] || fail "expected \"$1\" and status 1, got $status: $said"
}

# await_main_menu [COUNT]: the start screen is over, for the COUNT-th time in this process, and the buttons have slid in.
await_main_menu() {
  wait_until "the main menu shows" eval '(($(grep -c "Starting profile reading" "$LOG") >= '"${1:-1}"'))'
  sleep 1.5
}

# Starts the game for a new learner, chooses English and ends at the main menu.
first_start() {
  start_game
  await_main_menu
  expect_picture languages
  click 133 128
  expect_log "Event = en"
  await_main_menu 2
}

# From a new learner's main menu, through the choice of the basic pack and the tutorial, to the first card.
start_first_pack() {
  click 220 410 1
  expect_picture first-pack
  click 623 198 1
  expect_picture tutorial
  for _ in 1 2 3 4; do click 765 445; done
}
