"""The course of a day, and the wall."""
from recipe import *

sound("day_start", MEDIUM, lambda: phrase(HORN, "D2[DA]7", 0.11) + phrase(TIMPANI, "A,,2D,6", 0.11) * 0.6)
sound("wave", MEDIUM - 2, lambda: series([0.16, 0.16], lambda i: thud(80, 0.35) * (0.6 + 0.2 * i)).room(0.8))
sound("boss_warning", LOUD, lambda: (
    phrase(TROMBONE, "[D,A,]3z[D,A,]3z[_E,_B,]9", 0.11) + phrase(TIMPANI, "D,4D,4_E,8", 0.11) * 0.8
    + phrase(TREMOLO_STRINGS, "[d_e]", 1.8) * 0.3 + boom(1.3, 50).at(0.88) * 0.5))
sound("victory", LOUD, lambda: (
    phrase(TRUMPET, "DGB[Bd]3[GB]2[Ac][Ac][Ad]2[Bg]10", 0.1) + phrase(HORN, "z3[G,D]5[CE]2[D^F]2[B,DG]10", 0.1) * 0.7
    + phrase(STRINGS, "z3[G,,G,B]5[C,Gc]2[D,Ad]2[G,,G,Bg]10", 0.1) * 0.6 + phrase(TIMPANI, "z3G,,5D,D,D,2G,,8", 0.1) * 0.6
    + (cymbal(1.6) * 0.2 + phrase(GLOCKENSPIEL, "GBdg4", 0.07) * 0.35).at(1.2)))
sound("defeat", LOUD - 2, lambda: (
    phrase(HORN, "A2G2F2E2D8", 0.17) + phrase(STRINGS, "[D,A,F]4[G,,_B,D]2[A,,A,^C]2[D,,D,A,]8", 0.17) * 0.8
    + phrase(TIMPANI, "D,6A,,2D,6", 0.17) * 0.5))
sound("revive", LOUD - 1, lambda: (
    phrase(HARP, "G,B,DGBdgbd'g'6", 0.05) + phrase(CHOIR, "[G,DGB]", 1.2) * 0.7 + sparkle(10, 1).at(0.4) * 0.25))
sound("new_record", MEDIUM + 1, lambda: phrase(TRUMPET, "ddd[dg]6", 0.08) + phrase(GLOCKENSPIEL, "z3GBdg4", 0.08) * 0.6)
sound("wall_hit", SOFT + 1, lambda: thud(95, 0.17) + knock(240) * 0.5 + rubble(4, 0.14) * 0.45, takes=4)
sound("wall_break", LOUD, lambda: (boom(1.2, 55) + rubble(34, 1.3, 330) * 0.7 + rumble(1.7).strike(0.05, 3) * 0.5).room(0.9))
