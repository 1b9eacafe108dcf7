#!/usr/bin/env bash
# Makes self-contained archives in artifacts/packages: for the runtimes named, or else for Linux, Windows and macOS.
set -euo pipefail
cd "$(dirname "$0")/.."

project=src/Velmora.Desktop
packaging=tools/packaging
version=$(dotnet msbuild $project -getProperty:Version)
runtimes=("$@")
[ $# -gt 0 ] || runtimes=(linux-x64 win-x64 osx-arm64 osx-x64)

# The newest restored version of a package.
package() { ls -d "$(dotnet msbuild $project -getProperty:NuGetPackageRoot)/$1"/* | sort -V | tail -n 1; }

for runtime in "${runtimes[@]}"; do
  name=velmora-$version-$runtime
  root=artifacts/packages/$name
  rm -rf "$root" "$root".{zip,tar.gz}

  program=$root
  [[ $runtime != osx-* ]] || program=$root/Velmora.app/Contents/MacOS
  dotnet publish $project -c Release -r "$runtime" --self-contained -p:DebugType=embedded -v quiet -o "$program"
  find "$program" \( -name '*.pdb' -o -name '*.dbg' \) -delete

  mkdir -p "$root/licences"
  cp $packaging/THIRD-PARTY-NOTICES.txt "$root/licences/"
  cp "$(package skiasharp.nativeassets.linux.nodependencies)/THIRD-PARTY-NOTICES.txt" "$root/licences/Skia.txt"
  cp "$(package "microsoft.netcore.app.runtime.$runtime")/THIRD-PARTY-NOTICES.TXT" "$root/licences/dotnet.txt"

  case $runtime in
    linux-*) cp $packaging/velmora.png "$root/" ;;
    osx-*)
      mkdir "$program/../Resources"
      cp $packaging/velmora.icns "$program/../Resources/"
      sed "s/@VERSION@/$version/" $packaging/Info.plist >"$program/../Info.plist"
      ;;
  esac

  case $runtime in
    win-*) (cd artifacts/packages && zip -qr "$name.zip" "$name") ;;
    *) tar -czf "$root.tar.gz" -C artifacts/packages "$name" ;;
  esac
  rm -rf "$root"
  ls "$root".*
done
