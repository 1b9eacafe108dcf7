// Catches writes into small blocks after they were freed, which the C library's own checks do not see. Loaded in front of
// the allocator (LD_PRELOAD), it holds each freed block of up to 1 KB back for a while, filled with a pattern, before it
// really frees it; a block whose pattern has changed by then was written after it was freed. It then says where, in the
// block, what was written, and which code freed the block, and aborts, which leaves a core.
//   cc -shared -fPIC -O2 -o late-writes.so tools/late-writes.c -ldl -lpthread
#define _GNU_SOURCE
#include <dlfcn.h>
#include <execinfo.h>
#include <malloc.h>
#include <pthread.h>
#include <stdint.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <unistd.h>

#define HELD 65536
#define LARGEST 1024
#define PATTERN 0xa5

typedef struct {
    unsigned char *block;
    size_t size;
    void *freed_by;
} Held;

static void *(*real_malloc)(size_t);
static void (*real_free)(void *);
static void *(*real_calloc)(size_t, size_t);
static void *(*real_realloc)(void *, size_t);
static size_t (*real_usable)(void *);

static Held held[HELD];
static size_t next;
static pthread_mutex_t lock = PTHREAD_MUTEX_INITIALIZER;
static __thread int inside __attribute__((tls_model("initial-exec")));

// dlsym itself may allocate before the real functions are known.
static unsigned char early[1 << 16];
static size_t early_used;

static int is_early(void *block) { return (unsigned char *)block >= early && (unsigned char *)block < early + sizeof early; }

static void find_real(void) {
    if (real_malloc)
        return;
    real_calloc = dlsym(RTLD_NEXT, "calloc");
    real_realloc = dlsym(RTLD_NEXT, "realloc");
    real_free = dlsym(RTLD_NEXT, "free");
    real_usable = dlsym(RTLD_NEXT, "malloc_usable_size");
    real_malloc = dlsym(RTLD_NEXT, "malloc");
}

static void say(const char *text) { (void)!write(2, text, strlen(text)); }

static void check(Held *entry) {
    for (size_t i = 0; i < entry->size; i++) {
        if (entry->block[i] == PATTERN)
            continue;

        char line[256];
        size_t end = i;
        while (end < entry->size && entry->block[end] != PATTERN && end < i + 16)
            end++;
        snprintf(line, sizeof line, "late write: %zu bytes at offset %zu of a freed block of %zu at %p:", end - i, i, entry->size,
                 (void *)entry->block);
        say(line);
        for (size_t j = i; j < end; j++) {
            snprintf(line, sizeof line, " %02x", entry->block[j]);
            say(line);
        }
        say("\nlate write: the block was freed by\n");
        backtrace_symbols_fd(&entry->freed_by, 1, 2);
        abort();
    }
}

static void before_fork(void) { pthread_mutex_lock(&lock); }
static void after_fork(void) { pthread_mutex_unlock(&lock); }

__attribute__((constructor)) static void start(void) {
    find_real();
    pthread_atfork(before_fork, after_fork, after_fork);
}

void *malloc(size_t size) {
    find_real();
    return real_malloc(size);
}

void *calloc(size_t count, size_t size) {
    if (!real_calloc) {
        // Only dlsym asks this early, and for little.
        size_t bytes = (count * size + 15) & ~(size_t)15;
        if (early_used + bytes > sizeof early)
            return NULL;
        void *block = early + early_used;
        early_used += bytes;
        return block;
    }
    return real_calloc(count, size);
}

void *realloc(void *block, size_t size) {
    find_real();
    if (is_early(block)) {
        void *moved = real_malloc(size);
        if (moved)
            memcpy(moved, block, size);
        return moved;
    }
    return real_realloc(block, size);
}

void free(void *block) {
    if (!block || is_early(block))
        return;
    find_real();
    size_t size = real_usable(block);
    if (size > LARGEST || inside) {
        real_free(block);
        return;
    }

    inside = 1;
    // Only the caller: unwinding further inside a free can wait on locks that the freeing thread holds. C++'s delete jumps
    // here without a call of its own, so for an object this is the code that deleted it.
    Held entry = {.block = block, .size = size, .freed_by = __builtin_return_address(0)};
    memset(block, PATTERN, size);

    pthread_mutex_lock(&lock);
    Held oldest = held[next];
    held[next] = entry;
    next = (next + 1) % HELD;
    if (oldest.block)
        check(&oldest);
    pthread_mutex_unlock(&lock);

    if (oldest.block)
        real_free(oldest.block);
    inside = 0;
}
