#!/usr/bin/env bash
# ./test.sh                                   everything
# ./test.sh play AREA [--only NAME] [--shots DIR]   one area's scenarios, with pictures if asked
# ./test.sh window                            the program in a real window, with real keys and clicks
# ./test.sh bench [--window] [--breakdown]    the benchmark; the breakdown tells what its slowest frames did
# ./test.sh soak [MINUTES] [SEED]             random play
# ./test.sh census [SEEDS...]                 how often a drive downtown and at the docks has nobody in view
# ./test.sh export-quests                     writes the quest file after a change to the story
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

build() { dotnet build "$root/$1" --configuration "$2" --verbosity quiet --nologo; }

on_virtual_display() {
  need_virtual_display
  xvfb-run --auto-servernum --server-args='-screen 0 2560x1440x24' "$@"
}

playtests() {
  local program="$root/artifacts/bin/Playtests/$1/Playtests.dll"
  shift
  case " $* " in
    *" --shots "* | *" --window "*) on_virtual_display dotnet "$program" "$@" ;;
    *) dotnet "$program" "$@" ;;
  esac
}

case "${1:-all}" in
  play)
    build tests/playtest Debug
    playtests debug "$@"
    ;;
  export-quests)
    build tests/playtest Debug
    playtests debug export-quests "$root/data"
    ;;
  window)
    build PortMeridian.slnx Debug
    on_virtual_display "$root/tests/window.sh"
    ;;
  bench | soak | census)
    build tests/playtest Release
    playtests release "$@"
    ;;
  all)
    cd "$root"
    dotnet format whitespace --folder --exclude artifacts --verify-no-changes
    build PortMeridian.slnx Debug
    dotnet test PortMeridian.slnx --no-build --nologo
    playtests debug play all
    on_virtual_display tests/window.sh
    ;;
  *)
    sed -n '2,8s/^# //p' "$0" >&2
    exit 2
    ;;
esac
