#!/usr/bin/env bash
# Publishes the game as self-contained builds, one folder and one archive a system, into artifacts/publish:
#   bash tools/publish.sh                  linux-x64, win-x64 and osx-arm64
#   bash tools/publish.sh linux-x64        only the systems named
# Each build carries its content and every licence notice, and neither debug files nor another system's libraries.
set -euo pipefail
cd "$(dirname "$0")/.."

systems=("$@")
[ ${#systems[@]} -gt 0 ] || systems=(linux-x64 win-x64 osx-arm64)
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')

# The libraries that no build but the system's own may carry.
foreign() {
  case "$1" in
    linux-*) find "$2" -name '*.dylib' -o -name 'SDL3.dll' -o -name 'libSkiaSharp.dll' -o -name 'libHarfBuzzSharp.dll' ;;
    win-*) find "$2" -name '*.so' -o -name '*.dylib' ;;
    osx-*) find "$2" -name '*.so' -o -name 'SDL3.dll' -o -name 'libSkiaSharp.dll' -o -name 'libHarfBuzzSharp.dll' ;;
  esac
}

# The window library of the system's own, without which the build cannot start.
own() {
  case "$1" in
    linux-*) echo libSDL3.so ;;
    win-*) echo SDL3.dll ;;
    osx-*) echo libSDL3.dylib ;;
  esac
}

for system in "${systems[@]}"; do
  out="artifacts/publish/tenfold-$system"
  rm -rf "$out"
  echo "== $system"
  dotnet publish src/Tenfold.Desktop -c Release -r "$system" --self-contained \
    -p:DebugType=none -p:DebugSymbols=false -o "$out" -v quiet -nologo

  # Some packages bring debug files for their native libraries, which DebugType does not reach.
  find "$out" -name '*.pdb' -delete

  runtime=$(sed -n 's/.*"version": "\(.*\)".*/\1/p' "$out/Tenfold.runtimeconfig.json" | head -1)
  pack="$packages/microsoft.netcore.app.runtime.$system/$runtime"
  cp THIRD-PARTY-NOTICES.txt "$out/"
  cp "$pack/THIRD-PARTY-NOTICES.TXT" "$out/dotnet-THIRD-PARTY-NOTICES.txt"
  cp "$pack/LICENSE.TXT" "$out/dotnet-LICENSE.txt"

  problems=$( { find "$out" -name '*.pdb'; foreign "$system" "$out"; [ -e "$out/runtimes" ] && echo "$out/runtimes"; } || true)
  [ -f "$out/$(own "$system")" ] || problems+=$'\n'"$out/$(own "$system") is missing"
  [ -f "$out/content/tables/difficulty.json" ] || [ -n "$(ls "$out/content/tables" 2>/dev/null)" ] || problems+=$'\n'"$out/content has no tables"
  [ -f "$out/Inter-OFL.txt" ] || problems+=$'\n'"$out/Inter-OFL.txt is missing"
  if [ -n "${problems//[$'\n ']/}" ]; then
    echo "The $system build is not fit to ship:"
    echo "$problems"
    exit 1
  fi

  (cd artifacts/publish && case "$system" in
    win-*) rm -f "tenfold-$system.zip" && python3 -m zipfile -c "tenfold-$system.zip" "tenfold-$system" ;;
    *) tar -czf "tenfold-$system.tar.gz" "tenfold-$system" ;;
  esac)
  echo "$out ($(du -sh "$out" | cut -f1))"
done
