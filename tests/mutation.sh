#!/usr/bin/env bash
# Mutation testing of some of the game's files against the fast suite, with Stryker.NET (dotnet-stryker 5.1.0).
#
#   tests/mutation.sh OUTPUT_DIR GLOB... [-- more dotnet-stryker options]
#   tests/mutation.sh /tmp/mutation/house '**/YearsTogether/house/*.cs' '**/YearsTogether/rewards/*.cs'
#   FILTER='Category!=Slow&FullyQualifiedName~.house.' tests/mutation.sh /tmp/mutation/spot '**/house/SpendSpot.cs'
#
# Stryker builds every mutant of the project into the assembly, the ones outside --mutate too, and its coverage pass
# then runs the suite through all 15,000 of them (over 20 minutes here, against 1.5 for the suite). So it runs on a
# copy of the tree where every other file of the project starts with "// Stryker disable all": those mutants are never
# placed. The copy also leaves the worktree's bin/ to the builds of whoever works in it.
#
# STRYKER: the tool (default: dotnet-stryker on PATH, else /tmp/stryker/dotnet-stryker; install it with
#   dotnet tool install --tool-path /tmp/stryker dotnet-stryker --version 5.1.0)
# PROJECT: the project under src/ to mutate (default YearsTogether); CONCURRENCY: test sessions at once (default 3);
# FILTER: the tests to run (default the fast suite, Category!=Slow).
# The report is OUTPUT_DIR/reports/mutation-report.{json,html}; the score of each folder is printed at the end.
set -euo pipefail
[ $# -ge 2 ] || { sed -n '2,6p' "$0" >&2; exit 2; }
out=$(realpath -m "$1"); shift
globs=()
while [ $# -gt 0 ] && [ "$1" != "--" ]; do globs+=("$1"); shift; done
[ "${1:-}" = "--" ] && shift
project=${PROJECT:-YearsTogether}
stryker=${STRYKER:-$(command -v dotnet-stryker || echo /tmp/stryker/dotnet-stryker)}
root=$(cd "$(dirname "$0")/.." && pwd)

copy=$(mktemp -d /tmp/mutation.XXXXXX)
trap 'rm -rf "$copy"' EXIT
tar -C "$root" --exclude=bin --exclude=obj --exclude=.git -cf - . | tar -C "$copy" -xf -

# Stryker's globs as regular expressions over paths from src/ (the project's folder first): ** any folders, * within one; ! leaves out
python3 - "$copy/src/$project" "${globs[@]}" <<'EOF'
import pathlib, re, sys
project, globs = pathlib.Path(sys.argv[1]), sys.argv[2:]
def regex(glob):
    parts = re.split(r"(\*\*/|\*\*|\*|\?)", glob)
    table = {"**/": "(?:.*/)?", "**": ".*", "*": "[^/]*", "?": "[^/]"}
    return re.compile("".join(table.get(p, re.escape(p)) for p in parts) + r"\Z")
wanted = [regex(g) for g in globs if not g.startswith("!")]
unwanted = [regex(g[1:]) for g in globs if g.startswith("!")]
kept = 0
for f in project.rglob("*.cs"):
    if f.relative_to(project).parts[0] in ("bin", "obj"): continue
    # the project folder is part of the path, as in Stryker's own matching
    rel = f.relative_to(project.parent).as_posix()
    if any(w.match(rel) for w in wanted) and not any(u.match(rel) for u in unwanted): kept += 1; continue
    f.write_text("// Stryker disable all\n" + f.read_text(encoding="utf-8"), encoding="utf-8")
print(f"{kept} files to mutate", file=sys.stderr)
if kept == 0: sys.exit("no file matches " + " ".join(globs))
EOF

mutate=()
for g in "${globs[@]}"; do mutate+=(--mutate "$g"); done
mkdir -p "$out"
cd "$copy/tests/YearsTogether.Tests"
"$stryker" --project "$project.csproj" "${mutate[@]}" --test-case-filter "${FILTER:-Category!=Slow}" \
    --concurrency "${CONCURRENCY:-3}" --reporter json --reporter html --reporter progress --break-at 0 \
    --skip-version-check --output "$out" "$@"

python3 - "$out/reports/mutation-report.json" <<'EOF'
import collections, json, sys
counts = collections.defaultdict(collections.Counter)
for path, file in json.load(open(sys.argv[1]))["files"].items():
    for m in file["mutants"]: counts[path.rsplit("/", 2)[-2]][m["status"]] += 1
for folder, c in sorted(counts.items()):
    found = c["Killed"] + c["Timeout"]
    valid = found + c["Survived"] + c["NoCoverage"]
    if valid: print(f"{folder}: {100 * found / valid:.1f} %  killed {c['Killed']}, survived {c['Survived']}, "
                    f"timeout {c['Timeout']}, no coverage {c['NoCoverage']}")
EOF
