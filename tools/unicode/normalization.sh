#!/usr/bin/env bash
# Makes assets/Unicode/Normalization.tsv from the Unicode Character Database, given the folder that holds its
# UnicodeData.txt and DerivedNormalizationProps.txt (Debian's unicode-data package puts them in /usr/share/unicode).
# One line for each fact that normalisation needs, code points in hexadecimal:
#   c FIRST[..LAST] CLASS   the canonical combining class, where it is not 0
#   d CODE MAPPING          the canonical decomposition, one step of it
#   k CODE MAPPING          the compatibility decomposition, one step of it (its tag left out)
#   x FIRST[..LAST]         never composed again (Full_Composition_Exclusion)
# Hangul syllables are left out: they are decomposed and composed by arithmetic.
set -euo pipefail
cd "$(dirname "$0")/../.."
folder=${1:?give the folder of UnicodeData.txt and DerivedNormalizationProps.txt}

{
  echo "# from UnicodeData.txt and $(grep -m 1 -o 'DerivedNormalizationProps-[0-9.]*txt' "$folder/DerivedNormalizationProps.txt"), rearranged"
  awk -F ';' '
    function number(hex,   i, n) { n = 0; for (i = 1; i <= length(hex); i++) n = n * 16 + index("0123456789ABCDEF", substr(hex, i, 1)) - 1; return n }
    function flush() { if (first != "") print "c\t" (first "" == last "" ? first : first ".." last) "\t" class; first = "" }
    {
      code = number($1)
      if ($4 != 0 && first != "" && $4 == class && code == lastCode + 1) { last = $1; lastCode = code }
      else { flush(); if ($4 != 0) { first = $1; last = $1; class = $4; lastCode = code } }
    }
    END { flush() }' "$folder/UnicodeData.txt"
  awk -F ';' '$6 != "" {
      mapping = $6
      kind = "d"
      if (mapping ~ /^</) { kind = "k"; sub(/^<[^>]*> */, "", mapping) }
      print kind "\t" $1 "\t" mapping
    }' "$folder/UnicodeData.txt"
  sed -n 's/^\([0-9A-F.]*\) *; Full_Composition_Exclusion.*/x\t\1/p' "$folder/DerivedNormalizationProps.txt"
} >assets/Unicode/Normalization.tsv
