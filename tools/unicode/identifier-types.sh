#!/usr/bin/env bash
# Makes assets/Unicode/IdentifierTypes.tsv from Unicode's IdentifierType.txt (UTS #39), given as the one argument:
# the code points, one range a line in hexadecimal, that it calls Technical, Obsolete or Deprecated, each with all
# the types it gives them. Names keep out those that it also calls Limited_Use or Uncommon_Use (see PlayerNames).
set -euo pipefail
cd "$(dirname "$0")/../.."
source=${1:?give the path of IdentifierType.txt}

{
  grep -m 3 -E '^# (IdentifierType|Date|Version)' "$source" | sed 's/^# /# from /'
  sed -e 's/#.*//' -e 's/\r$//' "$source" | awk -F ';' '$2 ~ /Technical|Obsolete|Deprecated/ {
      gsub(/^[ \t]+|[ \t]+$/, "", $1); gsub(/^[ \t]+|[ \t]+$/, "", $2); print $1 "\t" $2
    }'
} >assets/Unicode/IdentifierTypes.tsv
