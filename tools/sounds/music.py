"""The three tunes. They are in C, F and G, so that the jingles (in C) sit well on any of them."""
from arranger import Player, Section, arrange
from catalogue import MUSIC, clip
from score import Instrument

BASS = Player(Instrument.UPRIGHT_BASS, -7, lowest="B1", echo=0.08)
SHAKER = Player(Instrument.DRUMS, -21, pan=0.4, echo=0.2)
WOODS = Player(Instrument.DRUMS, -17, pan=-0.3)
STRINGS = Player(Instrument.STRINGS, -13, pan=-0.2, echo=0.5)
FLUTE = Player(Instrument.FLUTE, -1, pan=0.1)
CLARINET = Player(Instrument.CLARINET, -1, pan=-0.1)
MARIMBA = Player(Instrument.MARIMBA, 0)
BELLS = Player(Instrument.GLOCKENSPIEL, -11, pan=0.35, echo=0.5)


@clip(MUSIC)
def startRoom_bg():
    """Open for the Day: a skipping welcome over a small strummed guitar."""
    guitar = Player(Instrument.GUITAR, -6, pan=-0.4, lowest="B3", strum=0.011)
    plucks = Player(Instrument.PIZZICATO, -9, pan=0.4, lowest="E4")
    call = "G4 C5 E5 G5:2 E5 G5:2 | A5:2 G5 E5:3 -:2 | F5 E5 F5 A5:2 F5 C5:2 | G5:2 F5 D5:3 -:2 | G4 C5 E5 G5:2 E5 G5:2 |"
    question = call + "A5:2 C6 A5:3 G5 F5 | F#5:2 A5 F#5 D5:2 E5 F#5 | G5:4 -:4"
    answer = call + "A5:2 C6 A5 Ab5:2 G5 F5 | E5 G5 E5 C5 D5:2' B4:2' | C5:4 -:4"
    question_chords = "C | Am | F | G7 | C | F | D7 | G7"
    answer_chords = "C | Am | F | G7 | C | F Fm | C G7 | C"
    middle = """A4:3 C5 F5:3 E5 | D5:3 B4 G4:4 | G4:3 B4 E5:3 D5 | C5:3 B4 A4:4 |
                F4 A4 D5 F5:2 E5 D5:2 | E5:2 G5:2 C5:3 E5 | D5:2 A4:2 F#5:2 E5 D5 | G5:2 - G4 A4:2' B4:2'"""
    winks = "-:8 | -:5 A5 C6 E6 | -:8 | -:5 G5 B5 D6 | -:8 | -:8 | -:8 | -:3 G5 E6:2 C6:2"
    second_voice = "E4:4 G4:4 | C5:4 A4:4 | A4:4 C5:2 A4:2 | B4:4 G4:2 F4:2 | E4:4 G4:4 | C5:8 | G4:4 F4:4 | E4:4 -:4"
    band = {
        guitar: "chord:2 chord' chord:2 chord' chord chord'",
        BASS: "root:3 - fifth:3 - | root:3 root' fifth:2 root:2",
        SHAKER: "shaker shaker shaker shaker shaker shaker shaker shaker",
    }
    full_band = band | {WOODS: "kick:2 rim:2 kick:2 rim:2 | kick:2 rim kick kick:2 rim lowblock"}
    return arrange(tempo=118, beats=4, swing=0.22, sections=[
        Section(question_chords, band | {MARIMBA: question, BELLS: question}),
        Section(answer_chords, full_band | {FLUTE: answer, BELLS: winks}),
        Section("F | G | Em | Am | Dm | C | D7 | G7",
                band | {CLARINET: middle, guitar: "chord:4 chord:4", plucks: "- 1 2 3 - 3 2 1", STRINGS: "chord:8"}),
        Section(answer_chords, full_band | {
            FLUTE: answer, BELLS: answer, Player(Instrument.CLARINET, -8, pan=-0.3): second_voice}),
    ])


@clip(MUSIC)
def hallRoom_bg():
    """Paws on the Floor: an easy stroll, with a tiptoeing bassoon between the verses."""
    vibes = Player(Instrument.VIBRAPHONE, 0, pan=0.15)
    piano = Player(Instrument.PIANO, -8, pan=-0.35, lowest="A3", strum=0.004)
    bassoon = Player(Instrument.BASSOON, -1, pan=-0.1)
    plucks = Player(Instrument.PIZZICATO, -8, pan=0.4, lowest="A3")
    call = "A4:2' C5:2' D5 C5:2 A4 | F5:2 E5 D5:3 -:2 | Bb4:2' D5:2' F5 D5:2 Bb4 | E5:2 D5 C5:3 -:2 |"
    question = call + "A4:2' C5:2' F5 G5:2 A5 | F#5:2 D5 A4:3 B4 C5 | D5:2' B4:2' G4 A4 B4 D5 | C5:4 -:4"
    answer = call + "A4:2' C5:2' F5 G5:2 A5 | G5 F5 D5:2 F5:2 Db5:2 | C5 F5 A4 C5 G4:2' E5:2' | F5:4 -:4"
    question_chords = "F | Dm | Gm7 | C7 | F | D7 | G7 | C7"
    answer_chords = "F | Dm | Gm7 | C7 | F | Bb Bbm | F C7 | F"
    middle = """D5:3 F5 Bb5:3 A5 | G5:2 E5:2 C5:4 | C5:3 E5 A5:3 G5 | F5:2 E5 F5 D5:4 |
                Bb4 D5 G5:4 F5 G5 | A5:2 F5:2 C5:3 A4 | B4 D5 F5 A5 G5:2 F5:2 | E5:2 G5:2 C5:2 -:2"""
    tiptoe = """D3:2' F3:2' A3:2' F3 A3 | Bb3:2' G3:2' D3:2 -:2 | C3:2' E3:2' G3:2' E3 G3 | A3:2' F3:2' C3:2 -:2 |
                D3:2' F3:2' Bb3:2' A3 Bb3 | C4:2' A3:2' F3:2 -:2 | G3 A3 Bb3 D4 B3:2' G3:2' | C4:2' G3:2' C3:2 -:2"""
    peeks = "-:8 | -:5 G5 Bb5 D6 | -:8 | -:5 F5 A5 C6 | -:8 | -:5 A5 C6 F6 | -:8 | -:5 E6 D6 C6"
    winks = "-:8 | -:5 A5 D6 A5 | -:8 | -:5 G5 C6 G5 | -:8 | -:8 | -:8 | -:3 C6 A5:2 F5:2"
    band = {
        piano: "-:2 chord:2' -:2 chord:2' | -:2 chord:2' - chord' chord:2'",
        BASS: "root:3 - fifth:3 - | root:3 - root:2 fifth:2",
        SHAKER: "shaker:2 shaker shaker shaker:2 shaker shaker",
    }
    steps = {WOODS: "-:2 block:2 -:2 lowblock:2 | -:2 block:2 - lowblock lowblock:2"}
    verse = Section(answer_chords, band | steps | {CLARINET: answer, BELLS: winks})
    return arrange(tempo=104, beats=4, swing=0.3, sections=[
        Section(question_chords, band | {vibes: question}),
        verse,
        Section("Bb | C | Am | Dm | Gm | F | G7 | C7",
                band | {FLUTE: middle, piano: "1 2 3 4 3:2 2:2", STRINGS: "chord:8"}),
        Section(answer_chords, band | {vibes: answer, plucks: "1:2 - 2 3:2 2:2"}),
        Section("Dm | Gm | C7 | F | Bb | F | Gm G7 | C7",
                steps | {bassoon: tiptoe, BELLS: peeks, plucks: "-:2 chord:2 -:2 chord:2", BASS: "root:2 -:2 fifth:2 -:2"}),
        Section(answer_chords, band | steps | {MARIMBA: answer, STRINGS: "chord:4 chord:4", BELLS: winks}),
    ])


@clip(MUSIC)
def treatRoom_bg():
    """There, There: a calm waltz that leaves room for the tools."""
    celesta = Player(Instrument.CELESTA, 0, pan=0.15, echo=0.5)
    harp = Player(Instrument.HARP, -6, pan=-0.35, lowest="D3")
    plucks = Player(Instrument.PIZZICATO, -10, pan=0.35)
    triangle = Player(Instrument.DRUMS, -26, pan=0.5)
    call = "B4:2 D5:2 G5:2 | F#5:3 E5 D5:2 | E5:2 G5:2 E5:2 | D5:6 |"
    verse = (call + "C5:2 E5:2 A5:2 | G5:3 D5 B4:2 | C#5:2 E5:2 G5:2 | F#5:4 -:2 |"
             + call + "C5 D5 E5:2 A5:2 | B5:3 G5 D5:2 | C5:2 A4:2 F#5:2 | G5:4 -:2")
    verse_chords = "G | Bm | C | G | Am | G | A7 | D7 | G | Bm | C | G | Am | G | D7 | G"
    middle = """E5:4 B4:2 | G4 A4 B4:2 E5:2 | D5:4 B4:2 | F#4:4 -:2 |
                E4 G4 C5:2 E5:2 | D5:3 B4 G4:2 | A4:2 B4:2 C5:2 | D5:4 -:2 |
                E5:4 B4:2 | G4 A4 B4:2 E5:2 | F#5:4 D5:2 | B4:4 -:2 |
                C5 D5 E5:2 G5:2 | G5:3 Eb5 C5:2 | B4:2 D5:2 G4:2 | A4:4 -:2"""
    middle_chords = "Em | Em | Bm | Bm | C | G | Am | D | Em | Em | Bm | Bm | C | Cm | G | D7"
    second_voice = """G4:6 | B4:4 F#4:2 | G4:6 | B4:2 A4:2 G4:2 | A4:4 C5:2 | B4:4 G4:2 | A4:6 | A4:2 D5:2 C5:2 |
                      B4:6 | B4:4 F#4:2 | G4:4 C5:2 | B4:2 A4:2 G4:2 | E4:4 C5:2 | D5:4 B4:2 | A4:2 F#4:2 C5:2 | B4:4 -:2"""
    waltz = {BASS: "root:4 -:2", plucks: "-:2 chord:2' chord:2'", SHAKER: "-:2 shaker:2 shaker:2"}
    ripples = {BASS: "root:6", harp: "1 2 3 4 5 3", triangle: "triangle:6 | -:6 | -:6 | -:6"}
    return arrange(tempo=116, beats=3, swing=0, sections=[
        Section(verse_chords, waltz | {celesta: verse, harp: "1:2 3:2 4:2"}),
        Section(verse_chords, waltz | ripples | {FLUTE: verse}),
        Section(middle_chords, ripples | {CLARINET: middle, STRINGS: "chord:6"}),
        Section(verse_chords, waltz | {celesta: verse, Player(Instrument.CLARINET, -7, pan=-0.3): second_voice}),
    ])
