using static Brenmoor.SoundMaker.Instrument;

namespace Brenmoor.SoundMaker;

/// <summary>Every sound of the game. All are in C major, so that any effect sits well on the background and on the others.</summary>
internal static class Sounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("TilePlaced", 0.2, Play(Wood, "G4", length: 0.11)),
        new("Release", 0.2, Play(Wood, "E4 C4", step: 0.045, length: 0.13)),
        new("ButtonClicked", 0.2, Play(Wood, "E5", length: 0.08), Play(Wood, "E4", length: 0.08, strength: 0.5)),
        new("Hint", 0.26, Play(Bell, "A5 E6", step: 0.09, length: 0.6)),
        new("Unlock", 0.3, Play(Wood, "C4 G4", step: 0.07, length: 0.1), Play(Bell, "E5 C6", from: 0.16, step: 0.02, length: 0.7, strength: 0.6)),
        new("LevelSuccess", 0.36, Play(Bell, "C5 E5 G5 C6", step: 0.09, length: 1), Play(Felt, "C4 G4 E5", from: 0.27, length: 1.2, strength: 0.5)),
        new("MAGIC_SPELL", 0.24, Play(Bell, "G5 A5 C6 D6 E6 G6", step: 0.045, length: 0.5)),
        new("SOUND_COIN", 0.16, Play(Bell, "A5 D6", step: 0.05, length: 0.2)),
        new("SOUND_FANFARE", 0.38, Play(Bell, "E5 G5 A5 - G5 C6", step: 0.12, length: 0.9), Play(Felt, "C4 G4 C5 E5", from: 0.6, length: 1.3)),
        new("SOUND_GIFT_AWARDED", 0.32, Play(Bell, "E5 A5 G5 C6 E6", step: 0.08, length: 0.8)),
        new("SOUND_ONE_NOTE_UI_KEY", 0.24, Play(Felt, "C5", length: 0.35)),
        new("SOUND_TWO_NOTES_UI_KEY", 0.24, Play(Felt, "C5 E5", step: 0.1, length: 0.35)),
        new("SOUND_THREE_NOTES_UI_KEY", 0.24, Play(Felt, "C5 E5 G5", step: 0.1, length: 0.35)),
        new("SOUND_UPGRADE", 0.3, Play(Wood, "C4 G4 C5", step: 0.06, length: 0.25), Play(Bell, "G5", from: 0.18, length: 0.6)),

        // Four slow breaths. The first rises out of silence and the last sinks back into it, so the loop has no seam.
        new(
            "Background",
            0.07,
            Breath(0, "C3 G3 E4", "E5 - G5 - - D5"),
            Breath(1, "A2 E3 C4 G4", "C5 - - E5 - A4"),
            Breath(2, "F3 A3 C4 E4", "- A4 C5 - - G5"),
            Breath(3, "G2 D3 A3 D4", "E5 - D5 - G4")),
    ];

    /// <summary>Notes one after another or, without a step, all at once. "-" is a rest.</summary>
    private static IEnumerable<Note> Play(
        Instrument instrument, string pitches, double length, double step = 0, double from = 0, double strength = 1) =>
        pitches.Split(' ').Select((pitch, i) => new Note(instrument, pitch, from + (i * step), length, strength)).Where(note => note.Pitch != "-");

    private static IEnumerable<Note> Breath(int number, string chord, string melody) =>
        Play(Pad, chord, length: 12, from: number * 8).Concat(Play(Felt, melody, length: 3.5, step: 1, from: (number * 8) + 3, strength: 1.3));
}
