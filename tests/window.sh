#!/usr/bin/env bash
# Plays the real program in a real window, with bare clicks: from the menu to a shot. Needs a 1280x720 X display.
# First it makes sure that a start without a display, OpenGL, sound card or data folder, or with a wrong option, ends as it should.
set -euo pipefail
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$work"' EXIT

fail() { echo "window: $1"; cat "$work/errors"; exit 1; }
click() { xdotool mousemove "$1" "$2" click 1; sleep "${3:-0.3}"; }

# brassy X Y: the pixel has the interface's brass colour
brassy() { [ "$(import -window root -crop "1x1+$1+$2" -format '%[fx:r>0.6 && g>0.45 && b<0.55]' info:)" = 1 ]; }

# await WHAT COMMAND...
await() {
  for _ in $(seq 100); do "${@:2}" && return; sleep 0.2; done
  fail "never saw $1"
}

program=(dotnet "$(dirname "$0")/../src/Desktop/bin/Release/net10.0/kestrova-armory.dll")

# refused WHY OUTPUT-PATTERN COMMAND...: the program ends with code 1, one clear line and, for a wrong option, the usage
refused() {
  local code=0
  "${@:3}" >"$work/out" 2>"$work/errors" || code=$?
  [ "$code" = 1 ] || fail "$1: the game ended with code $code"
  grep -Eq -e "$2" "$work/out" "$work/errors" || fail "$1: no clear word"
}

# Neither X nor Wayland, not even by its usual socket, and not the console's own screen either
no_display=(env -u DISPLAY -u WAYLAND_DISPLAY XDG_RUNTIME_DIR="$work" SDL_VIDEO_DRIVER=x11,wayland)
refused "no display" '^Kestrova Armory cannot open its window: there is no display\.$' "${no_display[@]}" "${program[@]}" --data "$work/none"
[ "$(wc -l <"$work/errors")" = 1 ] || fail "no display: more than one line"
refused "no OpenGL" 'cannot open its window: OpenGL is not available' env SDL_OPENGL_LIBRARY=/nonexistent/libGL.so.1 "${program[@]}" --data "$work/none"
[ "$(wc -l <"$work/errors")" = 1 ] || fail "no OpenGL: more than one line"
refused "a wrong option" "Unrecognized command or argument '--colour'" "${program[@]}" --colour red
grep -q -- '--screen <WxH>' "$work/out" || fail "a wrong option: no usage"
refused "a wrong screen" '--screen takes a landscape size' "${program[@]}" --screen 720x1280
[ ! -e "$work/none" ] || fail "a refused start made the data folder"

for card in SDL_AUDIO_DRIVER=no-such-driver "SDL_AUDIO_DRIVER=alsa ALSA_CARD=no-such-card"; do
  env $card "${program[@]}" --data "$work/silent" --frames 60 2>"$work/errors" || fail "without a sound card ($card) the game ended with code $?"
  [ ! -s "$work/errors" ] || fail "without a sound card ($card) the game complained"
done

touch "$work/file"
"${program[@]}" --data "$work/file/data" --frames 300 2>"$work/errors" || fail "with a data folder that cannot be made the game ended with code $?"
[ "$(grep -c 'Settings and progress cannot be saved in' "$work/errors")" = 1 ] && [ "$(wc -l <"$work/errors")" = 1 ] ||
  fail "with a data folder that cannot be made the game did not warn just once"

SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$work/sound.raw" "${program[@]}" --data "$work/data" 2>"$work/errors" &
game=$!

await "the main menu" brassy 380 285
sleep 1
click 260 305 1.5                                  # Weapons
for _ in $(seq 12); do click 1200 292 0.25; done   # on to the Kalash
click 640 250 2.5                                  # pick it up
click 1220 352 1.5                                 # seat the magazine
xdotool mousemove 1220 224 mousedown 1 sleep 0.4 mouseup 1 sleep 0.8  # work the handle
click 1220 288 1.5                                 # take the safety off
before_shot=$(stat -c %s "$work/sound.raw")
click 1220 160 1                                   # fire

# A hidden window draws nothing, so the program all but rests: compare the processor ticks of two seconds hidden and shown.
ticks() { awk '{ print $14 + $15 }' "/proc/$game/stat"; }
window=$(xdotool search --pid "$game" --name Kestrova | head -1)
xdotool windowunmap "$window"; sleep 1
from=$(ticks); sleep 2; hidden=$(($(ticks) - from))
xdotool windowmap "$window"; sleep 1
from=$(ticks); sleep 2; shown=$(($(ticks) - from))
[ "$hidden" -lt $((shown / 4 + 5)) ] || fail "a hidden window went on drawing ($hidden ticks hidden, $shown shown)"

kill -TERM "$game"
wait "$game" || fail "the game ended with code $?"
! grep -q '^Error' "$work/errors" || fail "the game logged an error"
grep -Eq '"ukupno_metaka": *[1-9]' "$work/data/settings.json" || fail "no shot was counted and stored"
loudest=$(tail -c +$((before_shot / 8 * 8 + 1)) "$work/sound.raw" | od -An -v -t d2 -w2 | sort -n | tail -1)
[ "$loudest" -gt 10000 ] || fail "the shot was not heard (peak $loudest)"
