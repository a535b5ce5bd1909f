#!/usr/bin/env bash
# Measures this tree's game against older commits and writes the figures as markdown tables.
#
# usage: bench/compare-commits.sh [--out FILE] [--fresh] [--prepare] [--resume] OLDCOMMIT...
#   --out FILE   the markdown report (default out/compare-commits.md; the JSON reports go beside it, in FILE's
#                name with .d)
#   --fresh      prepare the older trees again instead of reusing them
#   --prepare    only prepare the older trees (and check that the benchmark builds against them)
#   --resume     keep the JSON reports a run cut short already wrote, and run only the rest
#
# Each older commit is exported into $YT_COMPARE_DIR/SHA (default /tmp/yt-compare), with this tree's bench/ copied
# in, so that both builds are driven by the same benchmark code. When that benchmark does not compile against the
# older game, bench/compat/SHA.patch (if any) is applied to the older sources, and the names the game took since
# are given to them by the rename tools in $YT_RENAME_TOOLS (default bench/compat: apply-renames.sh, renames.tsv
# and renamer/, built into its own bin/ on first use). Window figures come from the two builds taking turns on the
# machine (three repeats), so that a change of load does not move their ratio. Needs Xvfb (the benchmark starts its
# own) or a DISPLAY.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
scratch=${YT_COMPARE_DIR:-/tmp/yt-compare}
tools=${YT_RENAME_TOOLS:-$root/bench/compat}
out=$root/out/compare-commits.md
fresh=0
prepare_only=0
resume=0
commits=()
while (($#)); do
  case "$1" in
    --out) out=$(realpath -m "$2"); shift 2 ;;
    --fresh) fresh=1; shift ;;
    --prepare) prepare_only=1; shift ;;
    --resume) resume=1; shift ;;
    -h|--help) sed -n '2,17p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    -*) echo "compare-commits: unknown option '$1'" >&2; exit 2 ;;
    *) commits+=("$1"); shift ;;
  esac
done
((${#commits[@]})) || { echo "compare-commits: name at least one older commit (e.g. c70ac6f 02982b6)" >&2; exit 2; }
reports=${out%.md}.d
mkdir -p "$reports" "$scratch"
started=$(date +%s)
log() { echo "[$(date -u +%H:%M:%S)] $*" >&2; }

build_bench() { dotnet build -c Release --nologo -v q -clp:NoSummary "$1/bench/bench.csproj" >"$1/bench-build.log" 2>&1; }

copy_bench() {
  rm -rf "$1/bench"
  cp -r "$root/bench" "$1/bench"
  # the older builds' patches and rename tools are for this script, not for the benchmark built there
  rm -rf "$1/bench/bin" "$1/bench/obj" "$1/bench/compat"
}

# exports the commit into the scratch folder, with this tree's benchmark in it; prints the tree's path
prepare() {
  local sha tree patch
  sha=$(git -C "$root" rev-parse --short=7 "$1^{commit}")
  tree=$scratch/$sha
  if [[ $fresh == 1 || ! -f $tree/.prepared ]]; then
    log "preparing $sha in $tree"
    rm -rf "$tree"
    mkdir -p "$tree"
    git -C "$root" archive "$sha" | tar -x -C "$tree"
    patch=$root/bench/compat/$sha.patch
    if [[ -f $patch ]]; then
      log "  applying $(basename "$patch")"
      patch -s -p1 -d "$tree" <"$patch"
    fi
    copy_bench "$tree"
    if ! build_bench "$tree"; then
      log "  the benchmark does not build against $sha as it is: giving its sources today's names"
      [[ -x $tools/apply-renames.sh && -f $tools/renamer/Renamer.csproj ]] || {
        echo "compare-commits: $sha needs the rename tools, not found in $tools (set YT_RENAME_TOOLS)" >&2; return 1; }
      dotnet build "$tools/renamer/Renamer.csproj" --nologo -v q -clp:NoSummary >"$tree/rename.log" 2>&1 || {
        echo "compare-commits: the renamer in $tools/renamer does not build; see $tree/rename.log" >&2; return 1; }
      # the renamer opens the game's projects alone; the rename script moves files with git
      rm -rf "$tree/bench"
      cat >"$tree/rename.slnx" <<'EOF'
<Solution>
  <Project Path="src/Engine/Engine.csproj" />
  <Project Path="src/Engine.Raylib/Engine.Raylib.csproj" />
  <Project Path="src/YearsTogether/YearsTogether.csproj" />
</Solution>
EOF
      # the layouts are read by property name: those names stay as the level files write them
      python3 - "$tree"/src/YearsTogether/scene/layout/*.cs <<'PY'
import re, sys
for path in sys.argv[1:]:
    text = open(path, encoding="utf-8").read()
    pinned = re.sub(r"^(\s*)public (?!const|static)([\w<>\[\],. ]+?) (\w+) \{ get; set; \}",
                    lambda m: f'{m[1]}[JsonPropertyName("{m[3]}")] public {m[2]} {m[3]} {{ get; set; }}', text, flags=re.M)
    if pinned != text:
        if "using System.Text.Json.Serialization;" not in pinned: pinned = "using System.Text.Json.Serialization;\n" + pinned
        open(path, "w", encoding="utf-8").write(pinned)
PY
      (cd "$tree" && git init -q && git add -A && git -c user.name=compare -c user.email=compare@localhost commit -qm "$sha")
      "$tools/apply-renames.sh" "$tree" >>"$tree/rename.log" 2>&1
      dotnet restore "$tree/rename.slnx" -v q >>"$tree/rename.log" 2>&1
      dotnet "$tools/renamer/bin/Debug/net10.0/renamer.dll" "$tree/rename.slnx" >>"$tree/rename.log" 2>&1
      rm -rf "$tree"/src/*/bin "$tree"/src/*/obj
      copy_bench "$tree"
      build_bench "$tree" || {
        echo "compare-commits: this benchmark does not build against $sha even renamed; see $tree/bench-build.log" \
          "(a bench/compat/$sha.patch can add what that build lacks)" >&2; return 1; }
    fi
    touch "$tree/.prepared"
  else
    copy_bench "$tree"
    build_bench "$tree" || { echo "compare-commits: the benchmark no longer builds in $tree (try --fresh); see $tree/bench-build.log" >&2; return 1; }
  fi
  echo "$tree"
}

run() {
  local name=$1; shift
  if ((resume)) && [[ -f $reports/$name.json ]]; then log "kept $name.json"; return; fi
  log "bench $*"
  "$bench" --quick --out "$reports/$name.json.part" "$@" >"$reports/$name.log" 2>&1
  mv "$reports/$name.json.part" "$reports/$name.json"
}

trees=()
for c in "${commits[@]}"; do trees+=("$(prepare "$c")"); done
((prepare_only)) && { log "prepared: ${trees[*]}"; exit 0; }

log "building this tree's benchmark"
dotnet build -c Release --nologo -v q -clp:NoSummary "$root/bench/bench.csproj" >/dev/null
bench=$root/bench/bin/Release/net10.0/bench

run headless --only headless,levelplay,unload --levels 1,10,21
run window --only window --levels 1,10,21 --aa fxaa,none
for tree in "${trees[@]}"; do
  sha=$(basename "$tree")
  # the older build's default edge smoothing: FXAA when it has it, else multisampling
  if git -C "$root" show "$sha:src/Engine.Raylib/WindowOptions.cs" | grep -q 'Antialiasing.Fxaa'; then old_aa=fxaa; else old_aa=msaa; fi
  run "vs-$sha" --only window --levels 21 --aa none,fxaa --vs "$tree" --vs-aa "none,$old_aa"
done
for tree in "${trees[@]}"; do run "startup-$(basename "$tree")" --only startup --vs "$tree"; done
run size --only window --levels 21 --aa fxaa --size 1920x1080 --vs "$root" --vs-size 540x960

python3 "$root/bench/compare-commits.py" "$reports" "$(git -C "$root" rev-parse --short=7 HEAD)" "$(($(date +%s) - started))" \
  "${trees[@]}" >"$out"
log "written $out ($(( ($(date +%s) - started) / 60 )) min)"
