#!/usr/bin/env bash
# Makes assets/Unicode/Confusables.tsv from Unicode's confusables.txt (UTS #39), given as the one argument:
# one line for each character that looks like another, its code point and those of its prototype in hexadecimal,
# with the comments, blank lines and the type column left out. Nothing else is changed.
set -euo pipefail
cd "$(dirname "$0")/../.."
source=${1:?give the path of confusables.txt}

{
  grep -m 3 -E '^# (confusables|Date|Version)' "$source" | sed 's/^# /# from /'
  sed -e 's/#.*//' -e 's/\r$//' "$source" | awk -F ';' 'NF >= 2 { gsub(/^[ \t]+|[ \t]+$/, "", $1); gsub(/^[ \t]+|[ \t]+$/, "", $2); print $1 "\t" $2 }'
} >assets/Unicode/Confusables.tsv
