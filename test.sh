#!/usr/bin/env bash
# Checks the formatting, builds everything and runs all tests. Arguments go to the test runner: ./test.sh -class '*Layout*'.
# The last line is always "N passed, N failed".
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source tools/prerequisites.sh

# The virtual screen with software OpenGL, input from outside, the film, and the libraries that the window and the fonts load.
packages=(xvfb xdotool x11-xkb-utils libgl1 libglx-mesa0 libgl1-mesa-dri ffmpeg
  libfontconfig1 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)

give_up() {
  echo "$1" >&2
  echo "0 passed, 1 failed"
  exit 1
}

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() sudo=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  echo "Installing ${missing[*]}"
  "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

install_missing_packages || give_up "The packages that the tests need could not be installed."
dotnet build -c Release -v quiet || give_up "The build failed."

failed=0
if ! dotnet format whitespace --folder --verify-no-changes --exclude artifacts/; then
  echo "The formatting is off: run 'dotnet format whitespace --folder --exclude artifacts/'." >&2
  failed=1
fi

# A process holds one stage, so the classes run side by side in processes of their own. With arguments there is one run.
reports=artifacts/test-reports
rm -rf "$reports"
mkdir -p "$reports"

run_tests() {
  local out=artifacts/test-reports/$1
  dotnet artifacts/bin/Zorv.Tests/release/Zorv.Tests.dll -noLogo -noColor -result-xml "$out.xml" "${@:2}" >"$out.log" 2>&1 && return
  cat "$out.log"
  grep -qs 'result="Fail"' "$out.xml" || touch "$out.crashed"
}
export -f run_tests

run_classes() {
  local jobs=$1
  xargs -P "$jobs" -I {} bash -c 'run_tests "$0" -class "$0"' {}
}

if [ $# -gt 0 ]; then
  run_tests chosen "$@"
else
  classes=$(dotnet artifacts/bin/Zorv.Tests/release/Zorv.Tests.dll -noLogo -noColor -list classes | grep '^Zorv\.')
  # These start a process for each core themselves.
  spread='\.(Tour|Ordeal)Tests$'
  echo "Running the tests"
  grep -Ev "$spread" <<<"$classes" | run_classes $((($(nproc) * 3 + 3) / 4))
  echo "Touring the game"
  grep -E "$spread" <<<"$classes" | run_classes 1
fi

count() { cat "$reports"/*.xml | grep -o '<assembly [^>]*' | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }'; }
compgen -G "$reports/*.xml" >/dev/null || give_up "The test runner ended without a report."
failed=$((failed + $(count failed) + $(find "$reports" -name '*.crashed' | wc -l)))
echo "$(count passed) passed, $failed failed"
[ "$failed" = 0 ]
