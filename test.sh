#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test.
# Arguments go to `dotnet test`, for example: ./test.sh --filter SaveStore
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDTERMINALLOGGER=off

# A virtual screen with a mouse, software OpenGL, what the window library loads, and fonts.
packages=(
  xvfb xdotool
  libgl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  fontconfig fonts-dejavu-core fonts-wqy-microhei
)

install_missing_packages() {
  if ! command -v apt-get >/dev/null; then
    echo "This is not a Debian system; the tests need the likes of: ${packages[*]}"
    return
  fi

  local missing=() as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "== Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

install_missing_packages

echo "== Formatting (to mend it: dotnet format whitespace --folder)"
dotnet format whitespace --folder --verify-no-changes --exclude '**/obj/' '**/bin/'

echo "== Build"
dotnet build PetClinic.slnx -c Release -warnaserror -v quiet

echo "== Tests"
log=$(mktemp)
results=$(mktemp -d)
trap 'rm -rf "$log" "$results"' EXIT
status=0
# One project at a time: the real-window tests time what a player hears, and the game tests fill every core.
dotnet test PetClinic.slnx -c Release --no-build -m:1 --logger trx --results-directory "$results" "$@" 2>&1 | tee "$log" || status=$?

# The console names a skipped test without the reason it gives; the result files keep it.
awk '
  /<UnitTestResult / {
    skipped = /outcome="NotExecuted"/
    name = $0; sub(/.*testName="/, "", name); sub(/".*/, "", name)
  }
  skipped && /<Message>/ {
    reason = $0; sub(/.*<Message>/, "", reason); sub(/<\/Message>.*/, "", reason)
    gsub(/&quot;/, "\"", reason); gsub(/&apos;/, "\047", reason); gsub(/&lt;/, "<", reason); gsub(/&gt;/, ">", reason)
    gsub(/&amp;/, "\\&", reason)
    printf "Skipped %s: %s\n", name, reason
    skipped = 0
  }' "$results"/*.trx 2>/dev/null || true

# Adds up the closing lines of the test projects. A run that broke off without a failed test counts as one failure.
awk -v status="$status" '
  /^(Passed|Failed)! +- Failed:/ { failed += $4; passed += $6 }
  END {
    if (status != 0 && failed == 0) failed = 1
    printf "%d passed, %d failed\n", passed, failed
    exit failed > 0 || passed == 0
  }' "$log"
