#!/usr/bin/env bash
# Applies renames.tsv beside it (OldName<TAB>NewName) to a git work tree: whole-word, case-sensitive renames over *.cs,
# in code and comments but never inside string or char literals (so layout keys, tags and save keys keep their text),
# then the file renames that follow class renames (git mv).
# usage: apply-renames.sh [WORKTREE]   (default: current directory)
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
tree="${1:-.}"
cd "$tree"
git ls-files -z '*.cs' | xargs -0 python3 "$here/rename_cs.py" "$here/renames.tsv"
# files named after a renamed type follow it
while IFS=$'\t' read -r old new; do
  [[ -z "$old" || "$old" == \#* ]] && continue
  git ls-files -z "*/$old.cs" "*/$old.*.cs" | while IFS= read -r -d '' f; do
    dest="$(dirname "$f")/$(basename "$f" | sed "s/^$old\(\.\|$\)/$new\1/")"
    [[ "$f" != "$dest" && ! -e "$dest" ]] && git mv "$f" "$dest"
  done
done < "$here/renames.tsv"
echo "renames applied in $(pwd)"
