# Counts the Skia objects that reach the collector's finalizer thread instead of being disposed, by their kind and by the
# native object behind them, so that one that holds a texture or a surface of the graphics card shows up. Runs the game
# under gdb, which needs the symbols: velmora.dbg beside the binary (in artifacts/bin/Velmora.Desktop/release_linux-x64/native/
# after tools/package.sh, or a publish). Play as long as wanted, then end the game; the counts are in OUT, and each new kind
# is printed as it is first met.
#   FINALIZED=OUT gdb -batch -ex 'source tools/finalized-skia.py' -ex run --args path/to/velmora --data-dir DIR
import collections
import os

import gdb

OUT = os.environ.get("FINALIZED", "finalized-skia.txt")
# The managed wrapper: its method table first, then the native handle, whether it is disposed, and whether it owns the handle.
HANDLE, DISPOSED, OWNS = 8, 16, 21
# Wrappers of other objects whose inner object says more: a local matrix shader holds the shader it wraps at word 7, an image
# shader its image at word 2, a blend shader its two shaders.
WRAPPERS = ("SkLocalMatrixShader", "SkImageShader", "SkBlendShader", "SkPictureShader", "SkColorFilterShader")

counts = collections.Counter()
gdb.execute("set pagination off")
gdb.execute("set print thread-events off")
gdb.execute("handle SIGUSR1 SIGUSR2 SIG34 SIG35 SIG36 SIGPIPE SIGTERM nostop noprint pass")


def word(address):
    return int.from_bytes(gdb.selected_inferior().read_memory(address, 8).tobytes(), "little")


def symbol(address):
    text = gdb.execute("info symbol 0x%x" % address, to_string=True).strip()
    return text.split(" in section")[0].replace("vtable for ", "").replace(" + 16", "")


def describe(native, depth):
    try:
        name = symbol(word(native))
    except gdb.error:
        return "?"
    if not name.startswith(("Sk", "Gr")):
        return "-"
    if depth > 0 and name.startswith(WRAPPERS):
        inner = []
        for k in range(2, 9):
            try:
                pointer = word(native + 8 * k)
            except gdb.error:
                continue
            if 0x500000000000 < pointer < 0x7FFFFFFFFFFF and pointer % 8 == 0:
                what = describe(pointer, depth - 1)
                if what.startswith(("Sk", "Gr")):
                    inner.append(what)
        name += "(" + ", ".join(inner) + ")"
    return name


def save():
    with open(OUT, "w") as file:
        for kind, count in counts.most_common():
            file.write("%d %s\n" % (count, kind))


class Finalized(gdb.Breakpoint):
    def stop(self):
        wrapper = int(gdb.parse_and_eval("$rdi"))
        kind = symbol(word(wrapper)).replace("SkiaSharp_SkiaSharp_", "")
        memory = gdb.selected_inferior()
        native = word(wrapper + HANDLE)
        disposed = int.from_bytes(memory.read_memory(wrapper + DISPOSED, 4).tobytes(), "little")
        owns = memory.read_memory(wrapper + OWNS, 1).tobytes()[0]
        kind += " " + (describe(native, 3) if native and not disposed and owns else "(releases nothing)")
        counts[kind] += 1
        if counts[kind] == 1:
            print("finalized:", kind, flush=True)
        if counts[kind] == 1 or sum(counts.values()) % 200 == 0:
            save()
        return False


Finalized("SkiaSharp_SkiaSharp_SKNativeObject__Finalize")
gdb.events.exited.connect(lambda event: save())
