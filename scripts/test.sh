#!/usr/bin/env bash
# Checks everything: format, build, tests, shipped content, the real window, and on x64 the Windows build under Wine.
# Installs what it lacks first.
set -uo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

passed=0
failed=0

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

check() {
  echo "== $1"
  if "${@:2}"; then
    passed=$((passed + 1))
  else
    echo "FAILED: $1"
    failed=$((failed + 1))
    return 1
  fi
}

install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=() wanted=(libfontconfig1 libx11-6 libxext6 imagemagick xauth xdotool xvfb)
  wanted+=(wamerican-large wbritish-large)
  [[ $(uname -m) == x86_64 ]] && wanted+=(wine64)
  for package in "${wanted[@]}"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
}

# Adds each test to the totals, and fails if the runner did without a failed test to show for it.
run_tests() {
  local log=artifacts/tests.log status succeeded broken
  dotnet test -c Release --no-build --no-ansi --no-progress | tee "$log"
  status=$?
  succeeded=$(awk '$1 == "succeeded:" { n = $2 } END { print n + 0 }' "$log")
  broken=$(awk '$1 == "failed:" { n = $2 } END { print n + 0 }' "$log")
  passed=$((passed + succeeded))
  failed=$((failed + (status != 0 && broken == 0 ? 1 : broken)))
}

tool() { dotnet run -c Release --no-build --project "tools/Quorvane.$1" -- "${@:2}"; }

# Without a display the playtest tool starts its own, and leaves the developer's mouse alone.
in_own_display() { (unset DISPLAY WAYLAND_DISPLAY && "$@"); }

# In a fresh Wine prefix, so that nothing of an earlier run stays in its registry or on its drive C:.
smoke_under_wine() {
  local loader=/usr/lib/wine/wine64 prefix=$PWD/artifacts/wine status
  [[ -x $loader ]] || loader=wine64
  rm -rf "$prefix"
  (export WINEPREFIX=$prefix && in_own_display tool Playtest smoke --program "$1" --wine "$loader")
  status=$?
  # Wine's server stays a moment after the last program, and writes the prefix as it leaves.
  WINEPREFIX=$prefix "${loader%wine64}wineserver" -w
  rm -rf "$prefix"
  return $status
}

install_packages && dotnet tool restore >/dev/null || { failed=1; finish; }

check "format" dotnet csharpier check .
check "build" dotnet build -c Release -v quiet || finish
echo "== tests"
run_tests
# Code that the runtime has not optimised yet boxes what optimised code keeps on the stack, and a busy machine runs it for
# longer: frames at rest must allocate nothing even when none of the code is optimised.
check "rest in unoptimised code" env DOTNET_ReadyToRun=0 DOTNET_JITMinOpts=1 dotnet test -c Release --no-build --no-ansi \
  --no-progress --project tests/Quorvane.Game.Tests -- --filter-class Quorvane.Game.Tests.Framework.RestTests
# Answers must be spelt alike on both sides of the Atlantic.
spellings=()
for list in /usr/share/dict/american-english-large /usr/share/dict/british-english-large; do
  [[ -f $list ]] && spellings+=(--words "$list")
done
check "content" tool Content check "${spellings[@]}"
check "journey on a phone" tool Playtest play --levels 120
check "journey on a tablet" tool Playtest play --levels 120 --tablet --daily
monkey=(tool Playtest monkey --steps 500 --games 2 --now 2027-03-05T10:00:00)
check "monkey on a phone" "${monkey[@]}" --seed 1 --daily
check "monkey on a tablet" "${monkey[@]}" --seed 3 --tablet
check "kills" tool Playtest kill --times 7 --seed 1 --now 2027-03-05T10:00:00
check "damaged input" tool Playtest damage --every 149
if [[ $(uname) == Linux ]]; then
  runtime=linux-$(uname -m | sed 's/x86_64/x64/; s/aarch64/arm64/')
  check "publish" scripts/publish.sh "$runtime" &&
    check "real window" in_own_display tool Playtest smoke --program "artifacts/dist/quorvane-$runtime/Quorvane"
  if [[ $runtime == linux-x64 ]]; then
    check "publish for Windows" scripts/publish.sh win-x64 &&
      check "Windows build under Wine" smoke_under_wine artifacts/dist/quorvane-win-x64/Quorvane.exe
  fi
fi
finish
