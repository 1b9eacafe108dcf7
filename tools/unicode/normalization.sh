#!/usr/bin/env bash
# Makes assets/Unicode/Normalization.tsv from the Unicode Character Database, given the folder that holds its
# UnicodeData.txt, DerivedNormalizationProps.txt, DerivedCoreProperties.txt and NormalizationTest.txt (Debian's
# unicode-data package puts them in /usr/share/unicode, the last compressed as NormalizationTest.txt.bz2).
# One line for each fact that normalisation and the comparison of names need, code points in hexadecimal:
#   c FIRST[..LAST] CLASS   the canonical combining class, where it is not 0
#   d CODE MAPPING          the canonical decomposition, one step of it
#   k CODE MAPPING          the compatibility decomposition, one step of it (its tag left out)
#   x FIRST[..LAST]         never composed again (Full_Composition_Exclusion)
#   f FIRST[..LAST] MAPPING what NFKC_Casefold maps each of them to, nothing for those it removes; others stay
#   i FIRST[..LAST]         drawn as nothing where a font has no glyph for it (Default_Ignorable_Code_Point)
# Hangul syllables are left out: they are decomposed and composed by arithmetic.
# The same edition's NormalizationTest.txt goes beside the tests, without its comments.
set -euo pipefail
cd "$(dirname "$0")/../.."
folder=${1:?give the folder of UnicodeData.txt, DerivedNormalizationProps.txt, DerivedCoreProperties.txt and NormalizationTest.txt}

{
  echo "# from UnicodeData.txt, $(grep -m 1 -o 'DerivedNormalizationProps-[0-9.]*txt' "$folder/DerivedNormalizationProps.txt") and $(grep -m 1 -o 'DerivedCoreProperties-[0-9.]*txt' "$folder/DerivedCoreProperties.txt"), rearranged"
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
  sed -n 's/^\([0-9A-F.]*\) *; NFKC_CF; *\([0-9A-F ]*[0-9A-F]\)\{0,1\} *#.*/f\t\1\t\2/p' "$folder/DerivedNormalizationProps.txt"
  sed -n 's/^\([0-9A-F.]*\) *; Default_Ignorable_Code_Point.*/i\t\1/p' "$folder/DerivedCoreProperties.txt"
} >assets/Unicode/Normalization.tsv

test=$folder/NormalizationTest.txt
{
  if [ -f "$test" ]; then cat "$test"; else bzcat "$test.bz2"; fi
} | sed -e '1!{s/#.*//; s/[ ;]*$//; /^$/d}' >tests/Velmora.Tests/Services/NormalizationTest.txt
