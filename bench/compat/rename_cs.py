#!/usr/bin/env python3
"""Rename C# identifiers (whole word, case-sensitive) in code and comments, never inside string or char literals.
usage: rename_cs.py RENAMES.tsv FILE...   (RENAMES.tsv: OldName<TAB>NewName per line; '#' lines ignored)"""
import re, sys

def load(path):
    table = {}
    for line in open(path, encoding='utf-8'):
        line = line.rstrip('\n')
        if not line or line.startswith('#'):
            continue
        old, new = line.split('\t')[:2]
        table[old] = new
    return table

IDENT = re.compile(r'[^\W\d]\w*')

def rename_code(text, i, end_chars, table, out):
    """Copy code from i, renaming identifiers, until an unmatched char in end_chars (returned index points at it)."""
    depth = 0
    n = len(text)
    while i < n:
        c = text[i]
        if c in end_chars and depth == 0:
            return i
        if c == '{':
            depth += 1
        elif c == '}':
            depth -= 1
        if text.startswith('//', i):
            j = text.find('\n', i)
            j = n if j < 0 else j
            out.append(rename_words(text[i:j], table)); i = j; continue
        if text.startswith('/*', i):
            j = text.find('*/', i + 2)
            j = n if j < 0 else j + 2
            out.append(rename_words(text[i:j], table)); i = j; continue
        m = re.match(r'(\$+)?(@)?(\$+)?("""+|")', text[i:i+8]) if c in '$@"' else None
        if m:
            i = string_literal(text, i, m, table, out); continue
        if c == "'":
            m2 = re.match(r"'(\\.[^']*|[^'\\])'", text[i:])
            if m2:
                out.append(m2.group(0)); i += len(m2.group(0)); continue
        if c.isalpha() or c == '_':
            m3 = IDENT.match(text, i)
            if m3:
                w = m3.group(0)
                # a verbatim identifier (@name) or a plain one
                out.append(table.get(w, w)); i = m3.end(); continue
        if c.isdigit():
            m4 = re.match(r'\w+', text[i:])
            out.append(m4.group(0)); i += len(m4.group(0)); continue
        out.append(c); i += 1
    return i

def rename_words(s, table):
    return IDENT.sub(lambda m: table.get(m.group(0), m.group(0)), s)

def string_literal(text, i, m, table, out):
    prefix = m.group(0)
    interp = '$' in prefix
    verbatim = '@' in prefix
    quote = m.group(4)
    out.append(prefix); i += len(prefix)
    n = len(text)
    if len(quote) >= 3:  # raw string: copied whole
        j = text.find(quote, i)
        j = n if j < 0 else j + len(quote)
        while j < n and text[j] == '"':
            j += 1
        out.append(text[i:j]); return j
    while i < n:
        c = text[i]
        if verbatim and text.startswith('""', i):
            out.append('""'); i += 2; continue
        if not verbatim and c == '\\':
            out.append(text[i:i+2]); i += 2; continue
        if interp and text.startswith('{{', i):
            out.append('{{'); i += 2; continue
        if interp and c == '{':
            out.append('{'); i += 1
            i = rename_code(text, i, '}', table, out)
            # format part after ':' inside the hole is left to rename_code; it ends at the closing brace
            if i < n:
                out.append('}'); i += 1
            continue
        out.append(c); i += 1
        if c == '"':
            return i
    return i

def main():
    table = load(sys.argv[1])
    for path in sys.argv[2:]:
        text = open(path, encoding='utf-8').read()
        out = []
        rename_code(text, 0, '', table, out)
        new = ''.join(out)
        if new != text:
            open(path, 'w', encoding='utf-8').write(new)

if __name__ == '__main__':
    main()
