#!/usr/bin/env bash
# Starts the real program, an executable, on the current display and plays its opening with xdotool.
set -euo pipefail
program=$1
export LUNOR_DATA_DIR
LUNOR_DATA_DIR=$(mktemp -d)
errors=$LUNOR_DATA_DIR/errors

fail() {
  echo "window: $1" >&2
  cat "$errors" >&2
  exit 1
}

# The box in which the program tells why it did not start, if one is open.
fault_box() { xwininfo -root -tree | awk '/"Lunor cannot start"/ { print $1; exit }' | grep .; }

# A start that is turned away tells why in one line and, where there is a display, in a box (yes or no), which is
# closed here as a player would close it.
refuses() {
  local said=$LUNOR_DATA_DIR/said boxed=no box start deadline=$((SECONDS + 60))
  "${@:3}" >"$said" 2>&1 &
  start=$!
  while kill -0 "$start" 2>/dev/null && ((SECONDS < deadline)); do
    if box=$(fault_box); then
      boxed=yes
      xdotool key --window "$box" Return 2>/dev/null
    fi
    sleep 0.2
  done
  kill "$start" 2>/dev/null && return 1
  ! wait "$start" && [ "$boxed" = "$2" ] && grep -qi "$1" "$said" && [ "$(wc -l <"$said")" = 1 ]
}

# Repeats an action until a save exists.
until_saved() {
  local deadline=$((SECONDS + 120))
  until [ -s "$LUNOR_DATA_DIR/model/$1" ]; do
    kill -0 "$game" 2>/dev/null || fail "the game ended by itself"
    ((SECONDS < deadline)) || fail "$1 was never saved"
    "$2"
    sleep 0.3
  done
}

click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# Agrees to the terms, reads on, names the resort and confirms the boss, whichever is being asked.
# Escape closes any room that a click opened before the host spoke.
answer() {
  click 270 660
  click 270 610
  click 270 550
  sleep 0.2
  xdotool type Sunny
  xdotool key Return Escape
}

# The game picks its sound device as it would for a player, and says nothing on standard error where it finds none.
env -u SDL_AUDIO_DRIVER "$program" 2>"$errors" &
game=$!
trap 'kill $game 2>/dev/null || true; wait; rm -rf "$LUNOR_DATA_DIR"' EXIT

window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Lunor$') || fail "no window opened"
# The window comes into view with its first frame, the launch screen: never black, nor one flat colour.
# Only the picture's pixels are counted: they are the last four bytes a pixel of the dump, after its header.
eval "$(xdotool getwindowgeometry --shell "$window")"
colours=$(xwd -id "$window" -silent | tail -c $((WIDTH * HEIGHT * 4)) | od -An -v -tx4 -w4 | sort -u | wc -l)
((colours > 5000)) || fail "the window opened on an empty picture ($colours colours)"
xdotool windowsize "$window" 540 960 windowmove "$window" 0 0 windowfocus "$window"

# The tutorial saves only once its first questions have been answered.
until_saved GameGuideModel_Global.nv answer

refuses "already" yes "$program" || fail "a second instance was not turned away in one line and a box"
refuses "display" no env -u DISPLAY -u WAYLAND_DISPLAY LUNOR_DATA_DIR="$LUNOR_DATA_DIR/other" "$program" ||
  fail "a missing display was not reported in one line"

kill -TERM "$game"
wait "$game" || fail "the game did not end cleanly"
[ ! -s "$errors" ] || fail "the game wrote to standard error"
# A machine without a sound card, as a virtual display's often is, has the missing device logged once.
silences=$(cat "$LUNOR_DATA_DIR"/Lunor*.txt | grep -c "No sound device") || true
if grep -q '^ *[0-9]' /proc/asound/cards 2>/dev/null; then
  ((silences <= 1)) || fail "the missing sound device was logged $silences times"
else
  ((silences == 1)) || fail "the missing sound device was logged $silences times, not once"
fi
