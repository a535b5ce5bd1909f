#!/usr/bin/env bash
# Builds the game's release packages: a Debian package for linux-x64 and archives for Windows and macOS.
set -euo pipefail
cd "$(dirname "$0")/.."

usage() {
  cat <<'TEXT'
usage: packaging/build-packages.sh [--rids LIST] [--out DIR]

Publishes the game self-contained (no .NET needed on the player's machine) and precompiled (ReadyToRun) for each
runtime in LIST (default linux-x64,win-x64,osx-arm64) and packs it into DIR (default out/packages):

  linux-x64   years-together_VERSION_amd64.deb: the game in /opt/years-together, the years-together command,
              a menu entry, icons at 64, 128 and 256 px, the licences in /usr/share/doc/years-together.
              Install it with: sudo apt-get install ./years-together_VERSION_amd64.deb
  win-x64     years-together-VERSION-win-x64.zip: unpack, run YearsTogether.exe.
  osx-arm64   years-together-VERSION-osx-arm64.tar.gz: unpack, run ./YearsTogether (Apple silicon; the binary
              is not signed, so macOS asks before its first start).

The Windows and macOS archives are built here but cannot be run or tested here; only the Debian package is.
A runtime whose packs cannot be restored is skipped with a message; linux-x64 must build.
Needs the .NET 10 SDK, dpkg-deb, tar and python3 (for the zip); checks the menu entry with desktop-file-validate
when desktop-file-utils is installed.
TEXT
}

rids=linux-x64,win-x64,osx-arm64
out=out/packages
while [ $# -gt 0 ]; do
  case "$1" in
    --rids) rids="${2:?--rids takes a list such as linux-x64,win-x64}"; shift 2 ;;
    --out) out="${2:?--out takes a folder}"; shift 2 ;;
    -h|--help) usage; exit 0 ;;
    *) echo "error: unknown option '$1'" >&2; usage >&2; exit 2 ;;
  esac
done

umask 022
project=src/YearsTogether/YearsTogether.csproj
version="$(dotnet msbuild "$project" -getProperty:Version)"
mkdir -p "$out"
out="$(cd "$out" && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
nuget="$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')"
r2r=(-p:PublishReadyToRun=true --self-contained)

# publish RID into DIR; false (after saying why) when its packs cannot be restored
publish() {
  local rid="$1" dir="$2"
  if ! dotnet restore "$project" -r "$rid" "${r2r[@]:0:1}" >"$work/restore-$rid.log" 2>&1; then
    tail -n 5 "$work/restore-$rid.log" >&2
    echo "skipping $rid: its runtime packs could not be restored (the lines above say which)" >&2
    return 1
  fi
  dotnet publish "$project" -c Release -r "$rid" "${r2r[@]}" --no-restore -o "$dir" -v quiet -nologo
  chmod -R u+rwX,go+rX,go-w "$dir"
}

# the licences of what ships: the font's, and the .NET runtime's that a self-contained build carries
licences() {
  local rid="$1" app="$2" dir="$3" runtime
  mkdir -p "$dir"
  cp src/YearsTogether/assets/fonts/OFL.txt "$dir/OFL.txt"
  runtime="$(sed -n 's/.*"version": *"\([^"]*\)".*/\1/p' "$app/YearsTogether.runtimeconfig.json" | head -n 1)"
  local pack="$nuget/microsoft.netcore.app.runtime.$rid/$runtime"
  for f in LICENSE.TXT THIRD-PARTY-NOTICES.TXT; do
    if [ -f "$pack/$f" ]; then cp "$pack/$f" "$dir/dotnet-${f%.TXT}.txt"; else echo "warning: $pack/$f not found" >&2; fi
  done
}

deb() {
  local root="$work/deb" name="years-together_${version}_amd64.deb"
  if command -v desktop-file-validate >/dev/null 2>&1; then desktop-file-validate packaging/years-together.desktop
  else echo "note: desktop-file-validate (desktop-file-utils) not found; the menu entry goes unchecked" >&2; fi
  mkdir -p "$root/DEBIAN" "$root/opt" "$root/usr/bin" "$root/usr/share/applications"
  cp -r "$work/linux-x64/app" "$root/opt/years-together"
  install -m 755 packaging/years-together.sh "$root/usr/bin/years-together"
  install -m 644 packaging/years-together.desktop "$root/usr/share/applications/years-together.desktop"
  for size in 64 128 256; do
    install -D -m 644 "packaging/icons/years-together-$size.png" "$root/usr/share/icons/hicolor/${size}x${size}/apps/years-together.png"
  done
  licences linux-x64 "$root/opt/years-together" "$root/usr/share/doc/years-together"
  install -m 644 packaging/copyright "$root/usr/share/doc/years-together/copyright"
  cat >"$root/DEBIAN/control" <<CONTROL
Package: years-together
Version: $version
Architecture: amd64
Maintainer: Years Together developers <developers@years-together.invalid>
Installed-Size: $(du -sk --exclude=DEBIAN "$root" | cut -f1)
Depends: libc6 (>= 2.27), libgcc-s1, libstdc++6, libgl1, libx11-6, libxi6
Recommends: libglx-mesa0, libgl1-mesa-dri
Section: games
Priority: optional
Description: casual 3D game of a couple's years together
 Drag to swerve a couple through numbered time gates (days, weeks, months,
 years), past people, broken hearts and a car ride. Good gates raise their
 relationship level; at the finish the years become money, and the couple
 walks through their house spending it on furniture and rooms.
 .
 Runs on OpenGL 3.3 (Mesa's software rendering works) under X11; the
 command years-together --help lists its options.
CONTROL
  dpkg-deb --root-owner-group -Zxz --build "$root" "$out/$name" >/dev/null
  echo "$out/$name"
}

archive() {
  local rid="$1" base="years-together-$version-$1"
  local top="$work/$rid/years-together"
  mv "$work/$rid/app" "$top"
  licences "$rid" "$top" "$top/licences"
  case "$rid" in
    win-*) python3 -c 'import shutil, sys; shutil.make_archive(sys.argv[1], "zip", sys.argv[2], "years-together")' \
             "$out/$base" "$work/$rid"; echo "$out/$base.zip" ;;
    *) tar -C "$work/$rid" -czf "$out/$base.tar.gz" years-together; echo "$out/$base.tar.gz" ;;
  esac
}

IFS=, read -r -a wanted <<<"$rids"
for rid in "${wanted[@]}"; do
  case "$rid" in
    linux-x64|win-x64|osx-arm64) ;;
    *) echo "error: no package is made for '$rid' (linux-x64, win-x64, osx-arm64)" >&2; exit 2 ;;
  esac
  echo "publishing $rid (version $version)" >&2
  if ! publish "$rid" "$work/$rid/app"; then
    [ "$rid" = linux-x64 ] && { echo "error: the Debian package needs linux-x64" >&2; exit 1; }
    continue
  fi
  if [ "$rid" = linux-x64 ]; then deb; else archive "$rid"; fi
done
