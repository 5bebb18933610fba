"""Two wordless calls for each hero, heard when one is summoned or placed."""
from recipe import *


def voice(name, first, second, **throat):
    """Each call is a list of syllables: (vowels, pitch, seconds)."""
    def say(syllables):
        return series([seconds + 0.03 for _, _, seconds in syllables[:-1]], lambda i: call(*syllables[i], **throat)).room(0.35, 0.14)

    sound(name, MEDIUM - 1, lambda: say(first), lambda: say(second))


def chuckle(vowels, *pitches, seconds=0.1):
    return [(vowels, [pitch * 1.08, pitch * 0.92], seconds) for pitch in pitches]


voice("pip", [("eei", [340, 440, 400], 0.26)], [("ia", [330, 380], 0.13), ("uu", [520, 560, 420], 0.26)], size=0.72)
voice("marta", [("iuu", [330, 400], 0.18), ("uu", [330, 290], 0.28)], chuckle("o", 300, 280, 245, seconds=0.15), size=0.88)
voice("bramble", [("i", [900, 1250], 0.08), ("ie", [1000, 1400, 1100], 0.16)], chuckle("i", 1100, 1200, 1350, seconds=0.06), size=0.5)
voice("tobin", [("a", [120, 125], 0.13), ("ooi", [150, 175, 120], 0.4)], [("aarr", [130, 150, 100], 0.48)], growl=0.35, vibrato=(7, 0.035))
voice("wick", [("uii", [620, 900, 980], 0.28)], [("o", [700, 640], 0.1), ("ou", [820, 960], 0.2)], size=0.55, breath=0.2)
sound("puddle", MEDIUM - 1,
      lambda: series([0.17], lambda i: call("ri", [150, 210 + 50 * i], 0.14, 0.9).flutter(42, 1)),
      lambda: call("uoa", [105, 150, 120], 0.36).flutter(30, 1) + pop(420).at(0.36) * 0.6)
voice("nuka", [("ea", [390, 450], 0.12), ("ea", [400, 480, 420], 0.2)], [("uae", [330, 520, 440], 0.32)], size=0.68, growl=0.4)
voice("grizzle", chuckle("e", 420, 460, 430, 390, 350, seconds=0.07), [("mia", [300, 470], 0.2), *chuckle("a", 450, 390)], size=0.72,
    growl=0.45)
voice("hilde", [("iaaa", [270, 390, 380, 300], 0.48)], [("u", [250, 260], 0.1), ("aa", [370, 390, 280], 0.3)], size=0.87, growl=0.2)
voice("maple", [("mm", [105, 100], 0.2), ("mm", [125, 150, 130], 0.32)], [("moom", [110, 140, 95], 0.55)], size=1.15, growl=0.15)
sound("kettle", MEDIUM - 3,
      lambda: sine([900, 1500, 1600, 1560], 0.55, (12, 0.015)).swell(0.5) + whoosh([2500, 4200], 0.55) * 0.25 + ring(990, 0.1, METAL) * 0.6,
      lambda: series([0.17], lambda i: sine([1050, 1175 + 390 * i, 1175 + 390 * i], 0.15 + 0.12 * i).swell(0.3)
      + whoosh(3400, 0.15) * 0.25))
voice("rowan", [("maa", [294, 330, 330], 0.26), ("aau", [392, 392, 370], 0.4)], [("muu", [330, 440, 392], 0.6)], size=0.85, breath=0.2)
voice("zephyra", chuckle("a", 480, 520, 460, 410), [("u", [400, 420], 0.1), *chuckle("u", 540, 470, seconds=0.13)], size=0.82, breath=0.22)
voice("tansy", [("iii", [400, 560], 0.2), ("aao", [580, 520, 360], 0.32)], [("uuu", [340, 680, 600], 0.32)], size=0.78)
voice("lumen", chuckle("i", 520, 580, 560, 620, 540, seconds=0.06), [("o", [330, 320], 0.1), ("oo", [480, 580, 420], 0.26)], size=0.68)
voice("cairn", [("moom", [62, 76, 58], 0.8)], [("ro", [60, 66], 0.28), ("oum", [78, 56], 0.48)], size=1.45, growl=0.6)
voice("thrum", [("meee", [210, 240, 215], 0.6)], [("ma", [190, 210], 0.16), ("maa", [240, 250, 200], 0.45)], growl=0.25, vibrato=(11, 0.08))
voice("strix", [("u", [370, 390], 0.14), ("u", [410, 400, 340], 0.42)], chuckle("u", 380, 380, 350, seconds=0.15), size=0.9, breath=0.12)
sound("vesper", MEDIUM - 2,
      lambda: call("uoou", [330, 494, 440, 294], 0.9, 0.85, breath=0.4, vibrato=(5, 0.03)).swell().room(1.2, 0.6),
      lambda: call("aaou", [440, 392, 262], 0.85, 0.85, breath=0.65).swell(0.25).room(1.2, 0.6))
voice("hrim", [("uoaao", [85, 135, 125, 75], 0.85)], [("o", [100, 85], 0.18), ("oaa", [115, 140, 85], 0.5)], size=1.3, growl=0.8)
sound("sabre", MEDIUM - 2,
      lambda: series([0.07, 0.06, 0.05, 0.04, 0.03], lambda i: knock(1300 + 110 * i, 0.03)) + blade(2400).at(0.28) * 0.7,
      lambda: call("ie", [600, 820], 0.26, 0.6, breath=0.6).flutter(38, 1) + series([0.08], lambda i: knock(1600, 0.03)).at(0.3))
voice("morwen", [("mm", [215, 250], 0.2), *chuckle("a", 270, 240, 205, seconds=0.15)], chuckle("mu", 260, 235, 215, seconds=0.16),
    size=0.88, breath=0.2)
voice("aldous", [("a", [125, 120], 0.13), ("aa", [175, 190, 125], 0.38)], [("mmm", [115, 105, 160], 0.55)], growl=0.15, vibrato=(6, 0.035))
voice("leofric", [("raaou", [105, 170, 150, 110, 75], 0.9)], [("ra", [110, 130], 0.16), ("aao", [165, 150, 85], 0.55)], size=1.15,
    growl=0.9)
