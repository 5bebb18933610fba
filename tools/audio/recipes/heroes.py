"""Each hero's attack. Six may fight at once, so only the slow, grand ones rise above the player's weapon."""
from recipe import *

sound("pip", FAINT, lambda: whoosh([700, 2600], 0.12, 0.8, 4) + snap(2600, 0.02).at(0.1) * 0.8, takes=2)
sound("marta", FAINT, lambda: whoosh([450, 1300, 700], 0.2) + ring(880, 0.12, METAL) * 0.25, takes=2)
sound("bramble", FAINT, lambda: (
    series([0.03, 0.03], lambda i: whoosh([4200, 2200], 0.06, 0.15, 4) + string(620 + 90 * i, 0.04) * 0.4)), takes=2)
sound("tobin", FAINT + 1, lambda: whoosh([320, 1100, 500], 0.26, 0.3) + creak([70, 110], 0.16, 800) * 0.25, takes=2)
sound("tobin_net", FAINT + 1, lambda: whoosh([600, 1900, 800], 0.36, 0.3, 1).rough(70) + rubble(3, 0.2, 900) * 0.25)
sound("wick", FAINT, lambda: fire(0.22, [500, 2000, 600]).swell(0.2), takes=2)
sound("puddle", FAINT, lambda: series([0.06, 0.05], lambda i: pop(300 + 110 * i, 0.09)), takes=2)
sound("nuka", FAINT, lambda: clicks(0.07, 900).band(1700).strike() * 0.6 + whoosh([600, 1500, 800], 0.18).at(0.03), takes=2)
sound("grizzle", FAINT + 1, lambda: sine([1100, 2300], 0.36, jitter=0.02).swell(0.3) * 0.35 + fire(0.32, 3600).strike(0.01, 3), takes=2)
sound("hilde", FAINT + 1, lambda: whoosh([500, 1400, 700], 0.34, 0.2, 3).flutter(17, 0.9) + ring(1300, 0.14, METAL) * 0.15, takes=2)
sound("maple", FAINT - 1, lambda: mix(saw([f, f * 1.2, f], 0.36, (11, 0.03), 0.03) for f in (196, 221)).band(1100, 1).swell(0.3), takes=2)
sound("kettle", FAINT - 1, lambda: noise(0.18).band([3200, 4800], 2).strike(0.015, 3) + ring(990, 0.07, METAL) * 0.5, takes=2)
sound("rowan", FAINT, lambda: whoosh([1800, 3800, 2400], 0.26, 0.3).rough(110, 1) + string(440, 0.18) * 0.3, takes=2)
sound("zephyra", SOFT - 2, lambda: snap(1900, 0.04) * 0.5 + whoosh([420, 1500, 650], 0.55, 0.25, 3.5), takes=2)
sound("tansy", FAINT + 1, lambda: snap(2300, 0.04) + boom(0.12, 170) * 0.8, takes=3)
sound("lumen", SOFT - 3, lambda: (sine([330, 440, 440, 440], 0.9, (9, 0.01), fm=(2.005, [0.5, 2, 1])).swell(0.2) + sparkle(4, 0.5) * 0.2))
sound("cairn", SOFT - 3, lambda: rubble(5, 0.12, 260) * 0.7 + whoosh([180, 620, 260], 0.36).at(0.05), takes=2)
sound("thrum", SOFT - 1, lambda: thud(92, 0.26) + spark(0.22, 140).strike(0.01, 3).at(0.06) * 0.5, takes=2)
sound("strix", SOFT - 2, lambda: (chimes("A6 E6 D6 A5", 0.045, 0.4) + whoosh([3200, 700], 0.35) * 0.3).room(0.7, 0.35))
sound("vesper", SOFT - 1, lambda: ring(note("A4"), 1.3, BELL).flutter(5, 0.3).room(0.9, 0.35))
sound("hrim", SOFT + 1, lambda: (boom(0.5, 66) * 0.8 + snap(2800, 0.07) + shards(14, 0.5, 2400) * 0.7).room())
sound("sabre", SOFT - 3, lambda: series([0.08], lambda i: blade(2100 + 500 * i, 0.35)), takes=2)
sound("morwen", SOFT - 4, lambda: (
    whoosh([500, 1200, 700], 0.45, 0.3).flutter(21, 1) + scatter(3, 0.25, lambda: sine([3900, 2900], 0.04).swell()) * 0.2), takes=2)
sound("aldous", SOFT, lambda: fire(0.75, [400, 2400, 900, 400]).swell(0.25) + boom(0.5, 78).at(0.15) * 0.6)
sound("aldous_dark", SOFT + 1, lambda: (
    (whoosh([1800, 200], 0.3, 0.85, 4) * 0.6 + (boom(0.8, 48).low(900) + ring(147, 0.9, BELL) * 0.5).at(0.24)).room()))
sound("leofric", FAINT + 2, lambda: whoosh([320, 1500, 600], 0.24) + ring(880, 0.3, METAL).edges(0.03, 0.01).at(0.06) * 0.25, takes=3)
