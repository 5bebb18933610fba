"""Cries, attacks and deaths. A creature's death is its own voice, falling."""
from recipe import *


def poof(hertz=1500):
    return pop(hertz / 6, 0.08) + noise(0.2).low([hertz * 1.6, hertz / 4]).strike(0.004, 4) * 0.7


def collapse(seconds):
    return boom(seconds, 55) + rubble(round(12 * seconds), seconds * 0.7, 300) * 0.35


def roar(vowels, pitch, seconds, size, growl=0.9):
    """Two throats a little apart sound like one much larger."""
    throats = (call(vowels, np.multiply(pitch, ratio), seconds, size / ratio, growl) for ratio in (1, 1.26))
    return mix(throats).full().room(0.8)


sound("hit", FAINT, lambda: thud(165, 0.075) + snap(1100, 0.04) * 0.7, takes=5)
sound("death", SOFT - 2, poof, takes=4)
sound("giant_footstep", SOFT, lambda: thud(58, 0.34) + rumble(0.3).strike() * 0.5 + rubble(2, 0.1, 300) * 0.12, takes=3)
sound("heavy_swing", SOFT + 1, lambda: whoosh([160, 720, 240], 0.38, 0.5), takes=3)
sound("boss_death", LOUD, lambda: (
    series([0.4, 0.35, 0.3, 0.3, 0.25, 0.2], lambda i: boom(0.5, 70 + 6 * i)) * 0.5 + rumble(2.6).swell(0.7) * 0.3
    + collapse(1.6).at(2.2)).room(1))

sound("dino_cry", SOFT - 1, lambda: call("iea", [620, 1050, 900, 640], 0.26, 0.62, 0.4, vibrato=(28, 0.05)), takes=3)
sound("dino_death", SOFT - 2, lambda: call("eau", [900, 760, 380], 0.2, 0.65, 0.4) * 0.7 + poof().at(0.08), takes=3)
sound("caps_cry", SOFT - 2, lambda: call("uam", [480, 720], 0.11, 0.6), takes=3)
sound("caps_death", SOFT - 2, lambda: call("iu", [860, 420], 0.14, 0.55) * 0.6 + poof(2200).at(0.05), takes=3)
sound("rex_cry", SOFT, lambda: call("roor", [80, 104, 72], 0.5, 1.2, 0.9), takes=2)
sound("rex_death", SOFT - 1, lambda: call("aou", [135, 105, 60], 0.34, 1.2, 0.7) + thud(85).at(0.22) * 0.8, takes=2)
sound("blob_cry", SOFT - 2, lambda: bubbles(8, 0.3, 230) + call("uou", [130, 170, 120], 0.34).flutter(19, 1) * 0.5, takes=2)
sound("blob_death", SOFT - 2, lambda: noise(0.18).band([1900, 350], 4).rough(90).strike() + bubbles(6, 0.2, 300), takes=3)
sound("gargoyle_cry", SOFT - 1, lambda: call("aei", [380, 590, 470], 0.38, 0.8, 1), takes=2)
sound("gargoyle_spit", SOFT - 3, lambda: snap(1500, 0.04) + fire(0.24, [2600, 700]).strike(0.02, 3) + pop(240) * 0.5, takes=2)
sound("gargoyle_death", SOFT - 1, lambda: call("ea", [520, 260], 0.2, 0.8, 1) * 0.6 + rubble(9, 0.3, 480).at(0.08), takes=2)
sound("shade_cry", SOFT - 2, lambda: (
    call("uoau", [300, 460, 400, 270], 0.8, 0.9, breath=0.7, vibrato=(6, 0.04)).swell().room(0.9, 0.5)), takes=2)
sound("shade_death", SOFT - 2, lambda: (
    call("aou", [520, 330, 170], 0.45, 0.9, breath=0.8).strike(0.02, 2) + shards(2, 0.06) * 0.25).room(0.7, 0.5), takes=2)
sound("tard_cry", SOFT - 2, lambda: call("uoiu", [250, 340, 280], 0.4, 0.8, vibrato=(15, 0.14)) + bubbles(4, 0.3, 520) * 0.5, takes=2)
sound("tard_death", SOFT - 2, lambda: call("ou", [380, 150], 0.28, 0.8, vibrato=(18, 0.14)) * 0.7 + bubbles(5, 0.2, 560).at(0.1), takes=2)
sound("keybearer_cry", SOFT + 2, lambda: laugh("e", [480, 560, 420], 5, 0.095, size=0.68, growl=0.4) + coins(6, 0.45) * 0.35, takes=2)
sound("keybearer_death", SOFT + 2, lambda: call("iau", [640, 780, 330], 0.32, 0.68, 0.3) + (poof() + coins(8, 0.3)).at(0.2) * 0.6)

sound("krieg_cry", MEDIUM, lambda: (
    mix(saw([f * 0.88, *[f] * 5, f * 0.96], 1) for f in (98, 147.5)).low([350, 1300, 1000, 400], 2).swell(0.3).room(0.9)))
sound("krieg_attack", SOFT, lambda: series([0.08] * 5, lambda i: knock(420 + 25 * i, 0.05)) + fire(0.6, 6000).high(2200).swell(0.6) * 0.5)
sound("krieg_launch", MEDIUM, lambda: (boom(0.8, 56) + ring(150, 0.35, METAL) * 0.25).room(), takes=2)
sound("krieg_death", MEDIUM, lambda: collapse(1) + scatter(6, 0.6, lambda: ring(random.uniform(240, 700), 0.3, METAL)) * 0.5)
sound("blitz_roar", MEDIUM, lambda: roar("muoaao", [90, 130, 150, 140, 95], 1, 1.25, 0.6))
sound("blitz_taunt", SOFT + 2, lambda: (
    series([0.22], lambda i: noise(0.17 + 0.1 * i).band([1100, 480], 2.5).flutter(48, 0.7).strike(0.02, 2.5))))
sound("blitz_death", MEDIUM, lambda: (
    roar("aoum", [150, 120, 60], 0.8, 1.25, 0.6) + (collapse(0.6) + spark(0.3).strike() * 0.3).at(0.55) * 0.8))
sound("kong_cry", MEDIUM, lambda: series([0.2, 0.18, 0.16, 0.16],
    lambda i: call("uo" if i < 3 else "oa", [140 + 28 * i, 210 + 34 * i], 0.15, 1.15, 0.4)).room())
sound("shockwave", MEDIUM, lambda: collapse(0.9) + rumble(1).strike(0.05, 2.5) * 0.5, takes=2)
sound("kong_death", MEDIUM, lambda: roar("aaou", [240, 190, 80], 0.75, 1.2, 0.6) + collapse(0.7).at(0.55) * 0.8)
sound("indura_laugh", MEDIUM - 1, lambda: laugh("a", [400, 520, 440, 330], 6, 0.125, size=0.84, breath=0.25).echo(0.19).room(0.9, 0.35))
sound("indura_death", MEDIUM, lambda: (
    call("iaau", [620, 700, 480, 240], 0.7, 0.84, 0.3)
    + scatter(4, 0.4, lambda: ring(random.uniform(1100, 1900), 0.3, METAL)).at(0.45) * 0.5).room(0.9))

sound("caveman_cry", LOUD - 2, lambda: (
    call("uu", [105, 125], 0.2, 1.25, 0.5) * 0.7 + roar("oaaa", [125, 170, 160, 105], 0.8, 1.2, 0.55).at(0.24)))
sound("caveman_death", LOUD - 2, lambda: roar("aaoou", [175, 160, 120, 62], 1.4, 1.2, 0.55))
sound("dragon_cry", LOUD - 1, lambda: roar("reaao", [130, 270, 240, 200, 100], 1.4, 1.1) + roar("oao", [60, 82, 52], 1.4, 1.6) * 0.6)
sound("dragon_channel", MEDIUM - 1, lambda: (
    fire(2, [200, 700, 3000]).swell(0.92) + saw([55, 165], 2).low([200, 900], 3).flutter([5, 20]).swell(0.9) * 0.5))
sound("dragon_breath", LOUD - 1, lambda: fire(1.6, [3400, 1900, 1400, 500]).drive(2).edges(0.05, 0.9) + boom(0.7, 60) * 0.6)
sound("dragon_death", LOUD - 1, lambda: roar("eaaou", [310, 260, 170, 60], 1.8, 1.15) + fire(1.8, [1600, 300]).swell(0.3) * 0.4)
sound("ancient_cry", LOUD - 3, lambda: creak([22, 60, 38, 75, 26], 1.4, 330) + roar("muoom", [52, 68, 48], 1.4, 1.5, 0.5) * 0.7)
sound("ancient_death", LOUD - 2, lambda: (
    creak([25, 50, 110], 1.2, 380) + (rubble(12, 0.4, 620) + collapse(0.9) + whoosh([3600, 1800], 0.9, 0.1).rough(90) * 0.4).at(1)).room())
sound("gatekeeper_cry", LOUD - 2, lambda: (
    roar("oaao", [75, 98, 92, 64], 1, 1.3, 0.6).echo(0.009, 0.7, 6).full() + ring(170, 0.7, METAL) * 0.5))
sound("gatekeeper_summon", MEDIUM, lambda: (ring(note("D3"), 2.2, BELL) + ring(note("G#3"), 1.6, BELL) * 0.35).room(1.3, 0.4))
sound("gatekeeper_charge", MEDIUM, lambda: (
    saw([50, 70, 150], 1.3).low([220, 1600], 4).swell(0.9)
    + series([0.2 * 0.86 ** i for i in range(12)], lambda i: ring(420 + 20 * i, 0.1, METAL)) * 0.4))
sound("gatekeeper_death", LOUD - 2, lambda: (
    roar("aoou", [105, 85, 45], 1.3, 1.3, 0.6).echo(0.009, 0.7, 6).full()
    + scatter(9, 0.9, lambda: ring(random.uniform(160, 620), 0.4, METAL)).at(0.7) * 0.8))
sound("lucifer_cry", LOUD - 1, lambda: phrase(CHOIR, "[D,^G,D_E^G]", 1.5) + roar("oaao", [73, 78, 69], 1.4, 1.35, 0.5) * 0.5)
sound("lucifer_teleport", SOFT + 2, lambda: (
    (sine([180, 1700], 0.16, fm=(1.41, 3)).swell(0.85) + ring(830, 0.25, BELL).at(0.14) * 0.6).room(0.5, 0.35)), takes=2)
sound("lucifer_death", LOUD - 1, lambda: (
    phrase(CHOIR, "[D^Gd][^CG^c][=C^F=c][B,=FB]3", 0.3) + roar("aaou", [190, 150, 55], 1.8, 1.2, 0.6) * 0.6
    + shards(16, 1, 1900).at(1) * 0.3))

sound("portal_open", MEDIUM, lambda: (
    sine([110, 294, 440], 1.1, (7, 0.02), fm=(1.5, [3, 1])).swell(0.7) * 0.6 + whoosh([200, 2400], 1, 0.8, 4) * 0.6
    + chimes("D5 A5 E6", 0.07, 0.8, GLASS).at(0.75) * 0.6).room(1.1, 0.4))
sound("portal_close", MEDIUM - 1, lambda: (
    sine([440, 294, 80], 0.6, (9, 0.03), fm=(1.5, [1, 3])).swell(0.3) * 0.7 + whoosh([2400, 200], 0.6, 0.4, 4) * 0.6
    + thud(80, 0.3).at(0.52)).room(0.8))
