"""Shots landing. These are heard many times a second, so they are short and soft."""
from recipe import *

sound("arrow", FAINT, lambda: knock(310, 0.06) + snap(1700, 0.035) * 0.6 + thud(150, 0.07) * 0.6, takes=4)
sound("blunt", FAINT + 1, lambda: thud(125, 0.11) + snap(700, 0.05) * 0.6, takes=3)
sound("blade", FAINT, lambda: noise(0.08).band([4200, 1300], 2).strike() + thud(170, 0.06) * 0.5 + ring(1900, 0.1, METAL) * 0.2, takes=3)
sound("magic", FAINT, lambda: sine([1250, 520], 0.11, fm=(1.5, [2, 0])).strike() + snap(2800, 0.05) * 0.3, takes=3)
sound("crit", SOFT, lambda: thud(130, 0.12) + snap(2400, 0.04) * 0.8 + ring(1320, 0.2, METAL) * 0.4, takes=3)
sound("fire", FAINT + 2, lambda: fire(0.28, [2200, 400]).strike(0.008, 3) + thud(110, 0.1) * 0.4, takes=3)
sound("ice", FAINT + 1, lambda: snap(3200, 0.04) + shards(4, 0.09) * 0.7, takes=3)
sound("zap", FAINT + 1, lambda: spark(0.15, 150).strike(0.002, 3), takes=3)
sound("splash", FAINT + 2, lambda: noise(0.2).band([2400, 700], 1).rough(80).strike(0.006, 4) + bubbles(4, 0.15) * 0.6, takes=3)
sound("bubble", FAINT + 2, lambda: pop(480, 0.07) + snap(2400, 0.012) * 0.3, takes=3)
