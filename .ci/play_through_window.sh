#!/usr/bin/env bash
# Plays through the real window as a person would, with no scripted player: a quick click on "Tap to play", then
# Play, then a drag. Runs inside an X server (xvfb-run) with the game's command as its arguments; exits with the
# game's exit code.
#
# The spots come from the layout: the canvas is 1080 x 1920 matched to the height, so the 540 x 960 window shows it
# at half size.
#   "Tap to play": 300 below the canvas centre, (540, 1260) on the canvas -> (270, 630) in the window
#   Play: the centre of the 420-high footer at the bottom, (540, 1710) -> (270, 855)
set -euo pipefail

"$@" &
game=$!
stop_game() { kill "$game" 2>/dev/null || true; wait "$game" 2>/dev/null || true; }

window="$(timeout 120 xdotool search --sync --name '^LaneShooter$' 2>/dev/null | head -n 1 || true)"
if [ -z "$window" ]; then
    echo "ci: the game's window did not appear" >&2
    stop_game
    exit 1
fi

# Start-up finishes before the button answers; the loading screen comes between the two buttons.
sleep 4
# One click: press and release go out together, inside one frame.
xdotool mousemove --window "$window" 270 630 click 1
sleep 8
xdotool mousemove --window "$window" 270 855 click 1
sleep 2
# Steer: press on the lane, drag to the left, let go.
xdotool mousemove --window "$window" 270 700 mousedown 1 \
    mousemove --window "$window" 230 700 sleep 0.1 \
    mousemove --window "$window" 190 700 sleep 0.1 \
    mousemove --window "$window" 150 700 sleep 0.1 mouseup 1

status=0
wait "$game" || status=$?
exit "$status"
