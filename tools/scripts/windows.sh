#!/usr/bin/env bash
# Plays the opening of the Windows build under Wine, as a player on Windows would start it: the win-x64 folder, in a
# Wine prefix of its own, on a screen of its own. It agrees to the terms and checks that the map is drawn. It is run
# by hand, not by the tests, and keeps what it saw in the folder it is given (a picture before and after agreeing).
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
source "$root/tools/scripts/packages.sh"
shots=$(mkdir -p "${1:-.}" && cd "${1:-.}" && pwd)

require_dotnet
require wine=wine "${TEST_NEEDS[@]}"
echo "Building Lunor for win-x64..."
dotnet publish "$root/src/desktop" --configuration Release --runtime win-x64 --verbosity quiet
game=$root/artifacts/publish/Lunor.Desktop/release_win-x64/Lunor.Desktop.exe

scratch=$(mktemp -d)
export WINEPREFIX=$scratch/prefix WINEDEBUG=-all SDL_AUDIO_DRIVER=dummy
# A new prefix would offer to install what the game does not use, in windows that nobody is there to close.
export WINEDLLOVERRIDES="mscoree,mshtml="
Xvfb -displayfd 3 -screen 0 1280x1024x24 3>"$scratch/display" 2>/dev/null &
screen=$!
game_id=""
finish() {
  [ -z "$game_id" ] || kill "$game_id" 2>/dev/null || true
  wineserver -k 2>/dev/null || true
  kill "$screen" 2>/dev/null || true
  wait 2>/dev/null || true
  rm -rf "$scratch"
}
trap finish EXIT
until [ -s "$scratch/display" ]; do sleep 0.1; done
export DISPLAY=:$(cat "$scratch/display")

fail() {
  echo "windows: $1" >&2
  [ ! -s "$scratch/errors" ] || cat "$scratch/errors" >&2
  exit 1
}

echo "Making a Wine prefix..."
wineboot --init >/dev/null 2>&1
wineserver -w
saves=$WINEPREFIX/drive_c/users/$(id -un)/AppData/Local/Lunor/model

wine "$game" >/dev/null 2>"$scratch/errors" &
game_id=$!
# Wine opens and closes windows of its own meanwhile, and a search that meets one as it goes fails: it is asked again.
deadline=$((SECONDS + 300))
until window=$(xdotool search --onlyvisible --name '^Lunor$' 2>/dev/null | head -n 1 | grep .); do
  ((SECONDS < deadline)) || fail "no window opened"
  kill -0 "$game_id" 2>/dev/null || fail "the game ended before its window opened"
  sleep 1
done
xdotool windowsize "$window" 540 960 windowmove "$window" 0 0
sleep 1
eval "$(xdotool getwindowgeometry --shell "$window")"

# Whether a point of the window is green, as "Agree and play" is beside its words: its green well above its red and
# its blue.
green_at() {
  local colour
  xwd -id "$window" -silent >"$scratch/window.xwd"
  colour=$(tail -c $((WIDTH * HEIGHT * 4)) "$scratch/window.xwd" | od -An -tx4 -j $((($2 * WIDTH + $1) * 4)) -N4)
  colour=$((16#${colour// /}))
  local red=$((colour >> 16 & 255)) green=$((colour >> 8 & 255)) blue=$((colour & 255))
  ((green > red + 40 && green > blue + 40))
}

# Waits for a condition while the game runs.
wait_for() {
  local deadline=$((SECONDS + $1))
  until "${@:3}"; do
    ((SECONDS < deadline)) || fail "$2"
    kill -0 "$game_id" 2>/dev/null || fail "the game ended by itself"
    sleep 1
  done
}

# The terms are asked for once the launch screen has loaded the map behind them.
wait_for 300 "the terms were never asked for" green_at 80 650
sleep 1
cp "$scratch/window.xwd" "$shots/terms.xwd"
xdotool mousemove --window "$window" 270 660 click 1

# The map plays once the terms are agreed to: the button has gone, and the resort's clock of absence is saved.
map_plays() { ! green_at 80 650 && [ -s "$saves/OfflineModel_Global.nv" ]; }
wait_for 120 "the map was never drawn" map_plays
sleep 3
colours=$(xwd -id "$window" -silent | tee "$shots/map.xwd" | tail -c $((WIDTH * HEIGHT * 4)) |
  od -An -v -tx4 -w4 | sort -u | wc -l)
((colours > 5000)) || fail "the map is an empty picture ($colours colours)"
echo "The map is drawn under $(wine --version), in $colours colours."
