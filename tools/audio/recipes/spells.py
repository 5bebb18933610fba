"""Spells being cast. Each element keeps its material, and each tier is longer and louder."""
from recipe import *


def wind(hertz, seconds, peak=0.35):
    return whoosh(hertz, seconds, peak, 1.2) + whoosh(np.multiply(hertz, 1.3), seconds, peak, 14) * 0.6


def frost(seconds):
    return clicks(seconds, [700, 60]).band([2200, 5200], 2).strike(0.01, 2) * 0.7 + shards(round(16 * seconds), seconds * 0.8) * 0.6


def meteor():
    return fire(0.3, [2600, 700]).swell(0.8) * 0.5 + boom(0.8, random.uniform(50, 75)).at(0.25)


sound("gust", MEDIUM - 1, lambda: wind([350, 1300, 600], 0.65, 0.25))
sound("gale", MEDIUM + 1, lambda: wind([280, 800, 620, 1050, 380], 1.7) + rumble(1.6).swell() * 0.3)
sound("tornado", LOUD - 1, lambda: (
    wind([220, 600, 900, 700, 1000, 750, 300], 3.6, 0.25).flutter([3, 8, 6], 0.55) + rumble(3.6).swell(0.3) * 0.5
    + rubble(14, 2.4, 700).at(0.4) * 0.12))
sound("ice_shard", MEDIUM - 1, lambda: (snap(2600, 0.06) + thud(140, 0.12) * 0.6 + frost(0.45)).room())
sound("glacial_prison", MEDIUM + 1, lambda: (
    thud(75, 0.4) + frost(1) + creak([90, 30], 0.7, 1300) * 0.4 + chimes("A5 E6 B6", 0.08, 1.2, GLASS).at(0.15) * 0.6).room(1.1, 0.35))
sound("blizzard", LOUD - 1, lambda: (
    (wind([600, 1700, 1200, 2000, 700], 2.6, 0.25) * 0.8 + frost(2.2).at(0.2) + thud(60, 0.6) * 0.6).room(1.2)))
sound("genesis", MEDIUM - 1, lambda: phrase(OOHS, "[DAd]", 1) + chimes("D6 A6", 0.1, 0.8).room() * 0.3)
sound("deuteronomy", MEDIUM + 1, lambda: phrase(CHOIR, "[DGd]2[DA^f]5", 0.24) + chimes("D6 E6 A6", 0.2, 1).room() * 0.4)
sound("revelation", LOUD, lambda: (
    phrase(CHOIR, "[_B,Fd]2[CGe]2[D,DA^fa]7", 0.25) + phrase(ORGAN, "[_B,,F,]2[C,G,]2[D,A,D]7", 0.25) * 0.4
    + phrase(TUBULAR_BELLS, "D4d6", 0.25) * 0.6 + sparkle(14, 1.8).at(1) * 0.15))
sound("zap", MEDIUM - 1, lambda: (spark(0.36, 130).strike(0.002, 2.5) + sine([2400, 240], 0.13).strike() * 0.4).room(0.3))
sound("thunderbolt", MEDIUM + 2, lambda: thunder(1.5).room(0.8))
sound("thunderstorm", LOUD, lambda: (
    (series([0.45, 0.3, 0.55], lambda i: thunder(1.9) * (1 - 0.15 * i)) + wind([300, 700, 350], 3) * 0.15).room(1.2)))
sound("fireball", MEDIUM, lambda: fire(0.4, [500, 2600]).swell(0.7) * 0.7 + (boom(0.6, 80) + fire(0.8).strike(0.05, 3) * 0.5).at(0.3))
sound("fireblast", MEDIUM + 2, lambda: (
    rumble(0.3).swell(0.9) * 0.5 + (boom(1.1, 58) + fire(1.5, [2800, 1200, 500]).strike(0.06, 2.5) * 0.9).at(0.2)).room())
sound("armageddon", LOUD, lambda: (
    series([0.35, 0.25, 0.4, 0.3, 0.35], lambda i: meteor()) + (rumble(3.2) * 0.35 + fire(3.2) * 0.25).swell(0.3)).room(1))
sound("fire_impact", SOFT + 2, lambda: boom(0.55, 68) + fire(0.6).strike(0.03, 3) * 0.5, takes=3)
sound("bolt_impact", SOFT + 2, lambda: thunder(0.7), takes=3)
sound("ice_impact", SOFT + 1, lambda: snap(2600, 0.05) + thud(130, 0.1) * 0.5 + frost(0.3), takes=3)
