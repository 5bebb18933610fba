"""Loot being collected: the rarer, the longer it rings."""
from recipe import *

sound("gold", FAINT + 1, *(
    lambda notes=notes: chimes(notes, 0.045, 0.2) + coins(1, 0) * 0.3 for notes in ("D6 A6", "E6 A6", "A5 E6", "D6 G6")))
sound("crate", MEDIUM, lambda: (knock(250, 0.12) + knock(370, 0.1).at(0.07) + chimes("D5 A5 D6").at(0.1) * 0.7).room())
sound("ticket", MEDIUM, lambda: (whoosh([1800, 4200], 0.1).rough(120) * 0.6 + chimes("A5 D6 E6 A6", 0.055).at(0.05)).room())
sound("fossil", SOFT + 1, lambda: chimes("A4 D5 A5", 0.05, 0.13, WOOD) + rubble(2, 0.06, 800) * 0.3, takes=2)
sound("key", MEDIUM - 1, lambda: (coins(5, 0.14) * 0.7 + chimes("E6 A6", 0.09, 0.6).at(0.08)).room())
