# Sourced by the checks that drive the real game: gives them a display, a data folder and a keyboard of their own.
# DUZARED_GAME names the program; by default it is the last Release build. A Windows program (.exe) is played under
# Wine, in the prefix that WINEPREFIX names. DUZARED_SHOTS names a folder to keep pictures of the screen in.
# shellcheck shell=bash

if [ -z "${DUZARED_OWN_DISPLAY:-}" ]; then
    DUZARED_OWN_DISPLAY=1 exec xvfb-run -a -s '-screen 0 1280x720x24 -noreset' "$0" "$@"
fi

checkout=$(cd "$(dirname "$0")/.." && pwd)
program=(dotnet "$checkout/src/Duzared.Desktop/bin/Release/net10.0/Duzared.Desktop.dll")
on_wine=
case ${DUZARED_GAME:-} in
    '') ;;
    *.exe)
        on_wine=1
        program=(wine "$DUZARED_GAME")
        [ ! -x /usr/lib/wine/wine64 ] || program[0]=/usr/lib/wine/wine64
        ;;
    *) program=("$DUZARED_GAME") ;;
esac
window_size=640x360
scratch=$(mktemp -d)
data=$scratch/data
game=
patience=180 # seconds; only a failing check ever waits this long
trap '[ -z "$game" ] || kill -KILL "$game" 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
    echo "FAILED: $*" >&2
    tail -n 30 "$data/game.log" "$scratch/output" "$data/settings.json" >&2 || true
    exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
    local what=$1 deadline=$((SECONDS + patience))
    shift
    until "$@"; do
        kill -0 "$game" 2>/dev/null || fail "the game ended before $what"
        [ "$SECONDS" -lt "$deadline" ] || fail "waited in vain until $what"
        sleep 0.1
    done
}

# await_end WHAT: waits for the game to end by itself, as long as await waits for anything, and gives its exit code.
await_end() {
    local deadline=$((SECONDS + patience))
    while kill -0 "$game" 2>/dev/null; do
        [ "$SECONDS" -lt "$deadline" ] || fail "waited in vain until $1"
        sleep 0.1
    done
    wait "$game"
}

# Whether a jq condition holds for the stored settings, with integers and reals in one table.
holds() { jq -e ".ints + .reals | $1" "$data/settings.json" >/dev/null 2>&1; }

stored() { jq -c ".ints + .reals | $1" "$data/settings.json"; }

logged() { grep -q "$1" "$data/game.log" 2>/dev/null; }

# press_until KEYS COMMAND...: one try for await, which presses the keys unless the command already succeeds.
press_until() {
    local keys=$1
    shift
    "$@" && return
    # shellcheck disable=SC2086
    xdotool key --delay 60 $keys
    return 1
}

# There is no window manager to hand out the focus.
take_focus() {
    local window
    window=$(xdotool search --onlyvisible --name '^Duzared$' 2>/dev/null) && xdotool windowfocus "$window" 2>/dev/null
}

drop_focus() { xdotool windowfocus "$(xdotool search --maxdepth 0 --name '' 2>/dev/null)"; }

# A path as the game takes it: under Wine the root is the drive Z:.
game_path() {
    if [ -n "$on_wine" ]; then
        local path=${1//\//\\}
        echo "Z:$path"
    else
        echo "$1"
    fi
}

launch() {
    rm -f "$data/game.log"
    if [ -n "$on_wine" ]; then
        # A crash must end the game rather than wait in Wine's debugger.
        WINEDEBUG=-all WINEDLLOVERRIDES='winemenubuilder.exe,winedbg.exe=d' SDL_AUDIO_DRIVER=dummy \
            "${program[@]}" --data-dir "$(game_path "$data")" --size "$window_size" "$@" >"$scratch/output" 2>&1 &
    else
        SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy \
            "${program[@]}" --data-dir "$data" --size "$window_size" "$@" >"$scratch/output" 2>&1 &
    fi
    game=$!
}

# shot NAME: keeps a picture of the whole screen, if pictures are wanted, once what has just opened is drawn.
shot() {
    [ -z "${DUZARED_SHOTS:-}" ] || { sleep 1 && mkdir -p "$DUZARED_SHOTS" && import -window root "$DUZARED_SHOTS/$1.png"; } ||
        echo "No picture of the screen: $1 (imagemagick takes them)" >&2
}

start_game() {
    launch "$@"
    await "the window opened" take_focus
}

check_log() {
    ! logged 'Exception' || fail "the game logged an exception"
    ! logged 'cannot be read' || fail "the game found a file that it cannot read"
}

# A Windows program gets no signal from Wine, and quits as a player quits it, by closing its window.
quit_game() {
    if [ -n "$on_wine" ]; then
        take_focus
        xdotool key alt+F4
    else
        kill -TERM "$game"
    fi
    wait "$game" || fail "the game quit with exit code $?"
    game=
    check_log
}
