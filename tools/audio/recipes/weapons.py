"""The player's weapons being fired."""
from recipe import *

sound("bow", FAINT + 2, lambda: string(165, 0.16) + whoosh([2800, 1200], 0.13, 0.15) * 0.45 + snap(1200, 0.015) * 0.4, takes=4)
sound("crossbow", FAINT + 2, lambda: knock(520, 0.04) + string(118, 0.14).at(0.012) + whoosh([3200, 1500], 0.09, 0.2) * 0.4, takes=3)
sound("throw", FAINT, lambda: whoosh([900, 2600, 1300], 0.14, 0.35, 2.5), takes=4)
sound("heavy_throw", FAINT + 2, lambda: whoosh([300, 1000, 420], 0.28, 0.3, 2.2).flutter(15, 0.55), takes=3)
sound("sling", FAINT + 1, lambda: whoosh([500, 2000], 0.11, 0.8, 3) * 0.7 + (snap(2000, 0.02) + string(230, 0.07) * 0.6).at(0.08), takes=3)
sound("magic", FAINT + 1, lambda: (
    (sine([520, 1250, 990], 0.16, (30, 0.03), fm=(2, [1.2, 0])).strike(0.01, 4) + sparkle(2, 0.06) * 0.15)), takes=4)
sound("gun", SOFT, lambda: snap(1800, 0.05) + boom(0.24, 105), takes=3)
sound("repeater", FAINT, lambda: snap(2200, 0.025) * 0.8 + thud(190, 0.06) + ring(1150, 0.04, METAL).at(0.02) * 0.25, takes=4)
sound("cannon", SOFT + 1, lambda: boom(0.38, 68).low(1900) + ring(190, 0.2, METAL) * 0.2, takes=3)
sound("explosion", SOFT + 2, lambda: boom(0.6, 72) + rubble(5, 0.3).at(0.08) * 0.15, takes=3)
sound("glass", SOFT - 1, lambda: snap(3500, 0.04) + shards(7, 0.15, 3100) * 0.8 + bubbles(4, 0.2, 300).at(0.04) * 0.6, takes=3)
sound("blade", FAINT + 1, lambda: blade(1750, 0.25), takes=3)
sound("chime", FAINT + 1, *(lambda notes=notes: chimes(notes, 0.03, 0.35).room(0.4) for notes in ("D5 A5", "E5 A5", "A5 D6")))
sound("flutter", FAINT, lambda: whoosh([700, 1500], 0.24, 0.3).flutter(32, 1) + sine([880, 1175], 0.2).swell() * 0.12, takes=3)
sound("thunder", SOFT, lambda: whoosh([260, 900], 0.2) * 0.7 + spark(0.22).strike(0.02, 3) * 0.6 + boom(0.45, 60).at(0.04) * 0.6, takes=3)
sound("holy_slash", SOFT - 1, lambda: (blade(1175, 0.3) + chimes("D5 A5 D6", 0.01, 0.4).at(0.05) * 0.4).room(0.4), takes=3)
sound("fire_bow", FAINT + 3, lambda: string(147, 0.16) + fire(0.28, [700, 2400, 600]).swell(0.2) * 0.9, takes=3)
