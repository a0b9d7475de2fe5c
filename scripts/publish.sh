#!/usr/bin/env bash
# Publishes self-contained builds into artifacts/dist, for the runtimes named or else for every desktop system.
set -euo pipefail
cd "$(dirname "$0")/.."

runtimes=("$@")
(($#)) || runtimes=(linux-x64 win-x64 osx-arm64 osx-x64)
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: *//' | tr -d '\r')

field() { sed -n "s|.*<$1\( [^>]*\)\{0,1\}>\(.*\)</$1>.*|\2|p" "$2"/*.nuspec; }

# The build's own list of dependencies says which packages' licences it owes.
gather_licences() {
  local out=$1/licences package folder
  cp -R licences "$out"
  sed -n 's|^    "\(runtimepack\.\)\{0,1\}\([^"]*/[0-9][^"]*\)": {.*|\2|p' "$1/Quorvane.deps.json" | while read -r package; do
    folder=${packages%/}/$(tr '[:upper:]' '[:lower:]' <<<"$package")
    [[ -d $folder ]] || continue
    echo "${package/\// }: $(field license "$folder"). $(field copyright "$folder")" >>"$out/README.txt"
    find "$folder" -maxdepth 1 \( -iname 'licen[cs]e*' -o -iname '*notices*' \) | while read -r notice; do
      mkdir -p "$out/${package%/*}"
      cp "$notice" "$out/${package%/*}"
    done
  done
}

for runtime in "${runtimes[@]}"; do
  out=artifacts/dist/quorvane-$runtime
  rm -rf "$out"
  dotnet publish src/Quorvane.Desktop -c Release -r "$runtime" -o "$out" -v quiet --self-contained -p:PublishReadyToRun=true
  # The native symbols for Windows are larger than the game.
  find "$out" -name '*.pdb' ! -name 'Quorvane*' -delete
  gather_licences "$out"
  du -sh "$out"
done
