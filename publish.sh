#!/usr/bin/env bash
# Makes self-contained builds of the game, a folder for each system, and checks that each holds all it needs.
#   ./publish.sh [DIR] [SYSTEM...]
# DIR is `dist` by default; the systems are runtime ids, by default linux-x64 win-x64 osx-arm64 osx-x64.
set -euo pipefail
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDTERMINALLOGGER=off

out=$(realpath -m "${1:-dist}")
(($# == 0)) || shift
systems=("$@")
((${#systems[@]})) || systems=(linux-x64 win-x64 osx-arm64 osx-x64)
cd "$(dirname "$0")"

# The executable, the window library and the drawing library, by the names each system gives them.
files_for() {
  case $1 in
    win-*) echo PetClinic.exe SDL3.dll libSkiaSharp.dll ;;
    osx-*) echo PetClinic libSDL3.dylib libSkiaSharp.dylib ;;
    *) echo PetClinic libSDL3.so libSkiaSharp.so ;;
  esac
}

check() {
  local system=$1 folder=$2 faults=()
  for file in $(files_for "$system"); do
    [[ -f $folder/$file ]] || faults+=("$file is missing")
  done
  [[ $system == win-* || -x $folder/PetClinic ]] || faults+=("PetClinic is not executable")

  local wanted shipped
  wanted=$(find assets -type f | wc -l)
  shipped=$(find "$folder/assets" -type f 2>/dev/null | wc -l)
  ((shipped == wanted)) || faults+=("$shipped of the $wanted asset files are there")

  if ((${#faults[@]})); then
    printf "$system: %s\n" "${faults[@]}" >&2
    return 1
  fi
  echo "$system: $(du -sh "$folder" | cut -f1) in $folder"
}

for system in "${systems[@]}"; do
  echo "== Publishing for $system"
  rm -rf "${out:?}/$system"
  dotnet publish src/desktop -c Release -r "$system" --self-contained -p:PublishDocumentationFiles=false \
    -o "$out/$system" -v quiet
  check "$system" "$out/$system"
done
