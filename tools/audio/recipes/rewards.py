"""Crates, runes, summons and reveals. Each rarity has all that the one below it has, and more."""
from recipe import *


def burst(seconds):
    return thud(85, 0.35) * 0.7 + whoosh([3500, 900], 0.4, 0.05, 1) * 0.4 + sparkle(round(9 * seconds), seconds) * 0.3


def fanfare(brass, chord, step):
    orchestra = phrase(TRUMPET, brass, step) + phrase(STRINGS, chord, step) * 0.6 + phrase(CHOIR, chord, step) * 0.6
    return orchestra + phrase(TIMPANI, "C,2G,,C,6", step) * 0.7 + phrase(HARP, "C,G,CEGcegc'e'g'4", 0.045) * 0.6 + cymbal(2) * 0.25


sound("coins", MEDIUM - 2, lambda: coins(18, 0.7).room(0.3, 0.15))
sound("gems", MEDIUM - 2, lambda: (shards(9, 0.4, 2300) + chimes("A5 E6 A6") * 0.6).room())
sound("grant", MEDIUM - 2, lambda: (
    (pop(380, 0.1) + coins(6, 0.2) * 0.4 + chimes("C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.05, 0.25).at(0.75) * 0.7).room()))
sound("crate_open", MEDIUM, lambda: (
    knock(210, 0.14) + creak([35, 80, 60], 0.45).at(0.06) * 0.7 + thud(100).at(0.48) + rubble(4, 0.15).at(0.48) * 0.4))
sound("crate_tick", FAINT + 2, lambda: knock(980, 0.04) + snap(3000, 0.01) * 0.3, takes=3)
sound("crate_stop", MEDIUM, lambda: (thud(120) + knock(330, 0.12) + ring(note("G6"), 0.7).at(0.03) * 0.5).room())
sound("reveal_charge", MEDIUM - 2, lambda: (
    whoosh([250, 700, 4200], 1.1, 0.92, 3) + sine([196, 330, 784], 1.1, fm=(2, 1)).flutter([7, 26]).swell(0.9) * 0.5
    + sparkle(12, 0.8).reverse() * 0.3))
sound("reveal_common", MEDIUM, lambda: (burst(0.4) + chimes("C5 E5 G5", 0.07, 0.6)).room())
sound("reveal_rare", MEDIUM + 1, lambda: burst(0.8) + phrase(HARP, "CEGce[gc']8", 0.055) + phrase(CELESTA, "z5[ceg]10", 0.055) * 0.7)
sound("reveal_epic", LOUD - 1, lambda: (
    burst(1.2) + phrase(HARP, "_A,_E_Ac_Bdf_b[gc'e']8", 0.06) * 0.8 + phrase(STRINGS, "[_A,_Ec]2[_B,Fd]2[CGe]8", 0.12) * 0.8
    + phrase(HORN, "_E2F2G8", 0.12) * 0.7 + cymbal(1.3).at(0.48) * 0.2))
sound("reveal_legendary", LOUD, lambda: burst(2) + fanfare("[EG][EG][EG][Fc]3[Gd]3[Gce]12", "[C,CG]3[F,CA]3[G,DB]3[C,CGe]12", 0.1))
sound("reveal_god", LOUD, lambda: (
    burst(2.6) + boom(1.4, 55) * 0.6 + phrase(TUBULAR_BELLS, "C3_E3F3G3c12", 0.11) * 0.5
    + fanfare("[EG][EG][EG][_Ec]3[Fd]3[Gd]3[ceg]14", "[C,CG]3[_A,_Ec]3[_B,Fd]3[G,D=B]3[C,CG=e]14", 0.11)))
sound("rune_socket", MEDIUM - 1, lambda: (knock(480) + thud(130, 0.1) * 0.6 + chimes("D5 A5", 0.05, 0.6, GLASS).at(0.04) * 0.6).room())
sound("rune_remove", SOFT + 1, lambda: (whoosh([700, 1500], 0.1).rough(150) * 0.6 + chimes("A5 D5", 0.06, 0.25, GLASS).at(0.06)).room())
sound("rune_fuse", MEDIUM + 1, lambda: (
    mix(sine([start, 587], 0.8, fm=(2, 0.8)) for start in (220, 392, 988)).flutter([6, 22]).swell(0.9) * 0.25
    + (ring(587, 0.9, METAL) + burst(0.6)).at(0.76)).room(0.9))
sound("rune_reveal", MEDIUM, lambda: (burst(0.6) * 0.8 + chimes("D5 A5 D6 E6 A6", 0.06, 0.8, GLASS)).room(1, 0.35))
sound("rune_dust", MEDIUM - 2, lambda: rubble(6, 0.15, 700) + shards(10, 0.4, 3600) * 0.4 + whoosh([5000, 2500], 0.5, 0.15) * 0.3)
sound("summon", MEDIUM, lambda: (
    phrase(HARP, "G,CDGCDGcDGcdGcdgcdgc'd'g'", 0.055) + phrase(OOHS, "[G,DGc]", 1.3) * 0.6 + whoosh([300, 3500], 1.3, 0.9) * 0.35))
sound("ascend", LOUD - 1, lambda: (
    phrase(CHOIR, "[F,CA]3[G,DB]3[CGe]9", 0.12) + phrase(HARP, "F,CFAcfG,DGBdg[cegc']8", 0.06) * 0.8 + burst(1.4).at(0.72)))
sound("catalyst", MEDIUM, lambda: (bubbles(6, 0.25, 520) * 0.6 + chimes("E5 A5 B5 E6", 0.07, 0.7).at(0.1) + burst(0.5) * 0.5).room(0.8))
sound("rewind", LOUD - 1, lambda: (
    chimes("C4 G4 C5 E5 G5 B5 D6", 0.12, 1).room(1, 0.5).reverse().full() * 0.7 + whoosh([200, 3500], 2.2, 0.93) * 0.4
    + series([0.3 * 0.87 ** i for i in range(20)], lambda i: knock(900 - 220 * (i % 2), 0.05)) * 0.5
    + (ring(note("C4"), 2, BELL) + burst(1.2)).room(1.2).at(2.25) * 0.8))
sound("wall_build", MEDIUM, lambda: (
    series([0.14, 0.14], lambda i: thud(95 + 15 * i) + rubble(3, 0.08) * 0.6) + chimes("G5 C6 E6").at(0.42) * 0.5).room())
