#!/usr/bin/env bash
# Makes assets/Unicode/BidiClasses.tsv, and the cases of tests/Velmora.Tests/Engine/BidiCharacterCases.txt, from the
# Unicode Character Database, given the folder that holds its DerivedBidiClass.txt (or extracted/DerivedBidiClass.txt),
# BidiBrackets.txt and BidiCharacterTest.txt (Debian's unicode-data package puts them in /usr/share/unicode).
#
# BidiClasses.tsv has one line for each range of code points of one bidirectional class other than L, in hexadecimal:
#   FIRST[..LAST] CLASS
# Code points not yet assigned take the class that DerivedBidiClass.txt's @missing lines give their block. Every code
# point not listed is L.
#
# BidiCharacterCases.txt keeps the lines of BidiCharacterTest.txt that the names' layout resolves in full: those whose
# characters are all of the classes L, R, AL, EN, ES, ET, AN, CS, NSM, WS and ON, with no pair of brackets, and whose last
# character is not a blank (the end of a line lays out blanks of its own way).
set -euo pipefail
cd "$(dirname "$0")/../.."
folder=${1:?give the folder of DerivedBidiClass.txt, BidiBrackets.txt and BidiCharacterTest.txt}
classes=$folder/DerivedBidiClass.txt
[[ -f $classes ]] || classes=$folder/extracted/DerivedBidiClass.txt
cases=tests/Velmora.Tests/Engine/BidiCharacterCases.txt

table=$(awk -F ';' '
  function number(hex,   i, n) { n = 0; for (i = 1; i <= length(hex); i++) n = n * 16 + index("0123456789ABCDEF", substr(hex, i, 1)) - 1; return n }
  function set(range, value,   bounds, first, last, code) {
    gsub(/[ \t]/, "", range); gsub(/[ \t]/, "", value)
    split(range, bounds, /\.\./); first = number(bounds[1]); last = bounds[2] == "" ? first : number(bounds[2])
    for (code = first; code <= last; code++) { if (value == "L") delete class[code]; else class[code] = value }
  }
  function short(long) { return long == "Right_To_Left" ? "R" : long == "Arabic_Letter" ? "AL" : long == "European_Terminator" ? "ET" : long == "Left_To_Right" ? "L" : "?" }
  /^# @missing:/ { sub(/^# @missing: */, ""); gsub(/[ \t]/, "", $2); set($1, short($2)); next }
  /^#/ || !NF { next }
  { sub(/#.*/, "", $2); set($1, $2) }
  END {
    for (code = 0; code <= 1114112; code++) {
      value = code in class ? class[code] : ""
      if (value != open) {
        if (open != "") print (first == code - 1 ? sprintf("%04X", first) : sprintf("%04X..%04X", first, code - 1)) "\t" open
        open = value; first = code
      }
    }
  }' "$classes")

{
  echo "# from $(grep -m 1 -o 'DerivedBidiClass-[0-9.]*txt' "$classes"): the ranges of each class but L, which is every other code point's"
  echo "$table"
} >assets/Unicode/BidiClasses.tsv

{
  echo "# the cases of $(grep -m 1 -o 'BidiCharacterTest-[0-9.]*txt' "$folder/BidiCharacterTest.txt") whose characters are of the classes L, R, AL, EN, ES, ET, AN, CS,"
  echo "# NSM, WS and ON, with no pair of brackets, the last not a blank; Unicode's data, under the licence in assets/Unicode/LICENSE.txt"
  echo "# code points; paragraph direction (0 left to right, 1 right to left, 2 that of the first strong letter); paragraph level; levels; visual order"
  {
    echo "$table" | sed 's/^/class\t/'
    sed -n 's/^\([0-9A-F]\{4,6\}\); \([0-9A-F]\{4,6\}\); \([oc]\).*/bracket\t\1\t\2\t\3/p' "$folder/BidiBrackets.txt"
    grep -E '^[0-9A-F]' "$folder/BidiCharacterTest.txt" | sed 's/^/case\t/'
  } | awk -F '\t' '
    function number(hex,   i, n) { n = 0; for (i = 1; i <= length(hex); i++) n = n * 16 + index("0123456789ABCDEF", substr(hex, i, 1)) - 1; return n }
    $1 == "class" {
      split($2, bounds, /\.\./); first = number(bounds[1]); last = bounds[2] == "" ? first : number(bounds[2])
      for (code = first; code <= last; code++) class[code] = $3
      next
    }
    # An opening bracket and the closing one it pairs with, 2329 and 232A standing for 3008 and 3009.
    function same(code) { return code == 9001 ? 12296 : code == 9002 ? 12297 : code }
    $1 == "bracket" { if ($4 == "o") awaits[number($2)] = same(number($3)); else closes[number($2)] = 1; next }
    {
      all++
      split($2, fields, ";"); count = split(fields[1], points, " ")
      kept = 1; depth = 0; full = 0
      for (i = 1; i <= count && kept; i++) {
        code = number(points[i]); value = code in class ? class[code] : "L"
        kept = value ~ /^(L|R|AL|EN|ES|ET|AN|CS|NSM|WS|ON)$/ && !(i == count && value == "WS")
        # Brackets that pair as UAX #9 pairs them (a stack of 63 openings, and none paired once it overflows) take
        # their direction from what they hold.
        if (code in awaits && !full) { if (depth == 63) full = 1; else awaited[++depth] = awaits[code] }
        for (j = depth; j > 0 && code in closes && !full; j--) if (awaited[j] == same(code)) kept = 0
      }
      if (kept) { print $2; held++ }
    }
    END { print held " of " all " cases kept" > "/dev/stderr" }'
} >"$cases"
