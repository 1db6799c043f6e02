/*
 * Holds the loops as lead sheets and registers them by address. A tune gives its tempo in beats a
 * minute, its groove, the voice that leads the first time through and the one that answers the
 * second, then a chord for each bar and the melody in eighths. Tune turns this into a loop of
 * twice the written length when its ToSound is called. Chords and melody are matched by counting
 * alone, so the two must be edited together: eight melody slots for each chord.
 */
using static Lunor.Content.Instrument;

namespace Lunor.Content;

/// <summary>A loop for each map and each machine.</summary>
public sealed class Music : IAssetSource
{
    /// <summary>
    /// Sixteen chords stand over sixteen bars of eight slots. Played twice, that is 256 eighths of
    /// 30/112 s, a loop of about 68.6 s. The bar lines and line breaks are skipped when the melody
    /// is read, so a slot too many or too few would shift all that follows against the chords.
    /// </summary>
    private static readonly Tune Boulevard = new(
        112,
        Groove.Lounge,
        Vibes,
        Keys,
        "F6 Dm7 Gm7 C7 Am7 D7 Gm7 C7 Bbmaj7 Bbm Am7 D7 Gm7 C7 F6 C7",
        """
        A4 C5 D5 F5 - - D5 C5 | A4 - - - . F4 G4 A4 | Bb4 D5 F5 - D5 - Bb4 A4 | G4 - - - . . . .
        C5 E5 G5 - E5 - C5 A4 | F#5 - - D5 - - C5 - | Bb4 - D5 - F5 E5 D5 Bb4 | C5 - - - . . E5 G5
        A5 - - F5 - - D5 - | Db5 - F5 - - - Db5 - | C5 - E5 G5 - - E5 C5 | D5 - - - . A4 C5 D5
        F5 - D5 - Bb4 - D5 - | E5 - C5 G4 - - A4 G4 | F4 - - - - - . . | . . . . . E4 G4 Bb4
        """
    );

    /// <summary>
    /// The last bar rests and then climbs G4 B4 C5 D5 over G7, which leads into the E5 of the first
    /// bar, both at the change of lead and at the loop's seam.
    /// </summary>
    private static readonly Tune Lagoon = new(
        118,
        Groove.Island,
        SteelPan,
        Marimba,
        "C F G7 C C F G7 C F G Em Am Dm G7 C G7",
        """
        E5 - G5 E5 - C5 D5 E5 | F5 - A5 - - F5 - . | D5 - F5 D5 - B4 C5 D5 | E5 - C5 - - - . .
        E5 - G5 E5 - G5 C6 - | A5 - F5 - - A5 - . | G5 F5 - D5 - B4 - D5 | C5 - - - . . . .
        A5 A5 - A5 - G5 F5 - | G5 - - D5 - - . . | G5 G5 - G5 - F5 E5 - | E5 - - C5 - - . .
        D5 - F5 A5 - F5 D5 - | B4 - D5 F5 - D5 B4 - | C5 - E5 C5 - - . . | . . . . G4 B4 C5 D5
        """
    );

    /// <summary>
    /// A bar may open with a rest, as the ninth does; the dot still takes up its slot.
    /// </summary>
    private static readonly Tune Skyline = new(
        124,
        Groove.Bossa,
        Flute,
        Vibes,
        "Ebmaj7 Cm7 Fm7 Bb7 Gm7 C7 Fm7 Bb7 Abmaj7 Db7 Gm7 Cm7 Fm7 Bb7 Eb6 Bb7",
        """
        G5 - - F5 - D5 - Bb4 | C5 - - Eb5 - - G5 - | Ab5 - - G5 - Eb5 - C5 | D5 - - - - - . .
        Bb5 - - G5 - F5 - D5 | E5 - - G5 - - Bb5 - | Ab5 - G5 F5 - Eb5 - C5 | F5 - - - - - . .
        . C5 Eb5 G5 - - Eb5 - | F5 - - Ab5 - - F5 - | . Bb4 D5 F5 - - D5 - | Eb5 - - G5 - - . .
        Ab5 - - F5 - C5 - Eb5 | D5 - - F5 - Ab5 - G5 | Eb5 - - - - - . . | . . . . . Bb4 D5 F5
        """
    );

    private static readonly Tune Festival = new(
        120,
        Groove.Disco,
        Pluck,
        Horn,
        "Am7 D7 Am7 D7 Fmaj7 G Am7 E7 Fmaj7 G Em7 Am7 Dm7 Em7 Fmaj7 E7",
        """
        A4 . C5 E5 . G5 E5 - | F#5 - D5 . A4 - . . | A4 . C5 E5 . G5 A5 - | F#5 - - - . . D5 E5
        F5 - E5 C5 - A4 C5 - | D5 - B4 G4 - B4 D5 - | E5 - - C5 - - A4 - | B4 - - - G#4 - . .
        A5 - - G5 - - F5 - | G5 - - D5 - - . . | G5 - - E5 - - D5 - | E5 - - C5 - - . .
        D5 . F5 A5 - F5 D5 - | E5 . G5 B5 - G5 E5 - | A5 - F5 - E5 - C5 - | B4 - - - . . . .
        """
    );

    /// <summary>
    /// At 108 beats a minute this is the slowest tune and the longest loop, about 71 s.
    /// </summary>
    private static readonly Tune Carnival = new(
        108,
        Groove.Fair,
        Marimba,
        Flute,
        "G G D7 D7 Am D7 G D7 G G7 C Cm G D7 G D7",
        """
        D5 B4 D5 G5 - - D5 - | E5 D5 B4 G4 - - . . | C5 A4 C5 F#5 - - C5 - | E5 D5 C5 A4 - - . .
        C5 - E5 - A5 - E5 - | F#5 - D5 - A4 - C5 - | B4 D5 G5 B5 - - G5 - | A5 - - - . . . .
        D5 B4 D5 G5 - - D5 - | F5 - D5 - B4 - D5 - | E5 - G5 - C6 - G5 - | Eb5 - G5 - - - Eb5 -
        D5 - G5 - B5 - G5 - | A5 - F#5 - D5 - F#5 - | G5 - - - . . . . | . . . . A4 B4 C5 C#5
        """
    );

    /// <summary>
    /// Eight bars in place of sixteen: 128 eighths of 30/138 s make a loop of about 28 s.
    /// </summary>
    private static readonly Tune Reels = new(
        138,
        Groove.Disco,
        Marimba,
        Pluck,
        "C Am F G C Am Dm7 G7",
        """
        C5 E5 G5 E5 C6 - G5 - | A4 C5 E5 C5 A5 - E5 - | F5 - A5 F5 - C5 F5 A5 | G5 - D5 - B4 - . .
        C5 E5 G5 E5 C6 - G5 - | A5 - E5 A5 - C6 B5 A5 | F5 - D5 F5 - A5 G5 F5 | D5 - G5 - - - . .
        """
    );

    /// <summary>
    /// The verse both ends and begins on F, so the closing C5 E5 is what carries the melody over
    /// the seam.
    /// </summary>
    private static readonly Tune RoundAndRound = new(
        132,
        Groove.Fair,
        Bell,
        Horn,
        "F D7 Gm C7 F Bb C7 F",
        """
        F5 E5 F5 A5 - - F5 - | F#5 - D5 - A4 - D5 - | G5 F#5 G5 Bb5 - - G5 - | E5 - C5 - G4 - C5 -
        A5 G5 F5 C5 - - A4 - | Bb4 D5 F5 Bb5 - - F5 - | G5 - E5 - C5 D5 E5 G5 | F5 - - - . . C5 E5
        """
    );

    public void Register(Catalogue catalogue)
    {
        // Passes the method itself, not its result, so registering renders no sound.
        catalogue.Add(Sounds.MusicOf("Map1"), Boulevard.ToSound);
        catalogue.Add(Sounds.MusicOf("Map2"), Lagoon.ToSound);
        catalogue.Add(Sounds.MusicOf("Map3"), Skyline.ToSound);
        catalogue.Add(Sounds.MusicOf("DungeonMap1"), Festival.ToSound);
        catalogue.Add(Sounds.MusicOf("DungeonMap2"), Carnival.ToSound);
        catalogue.Add(Sounds.SlotMusic, Reels.ToSound);
        catalogue.Add(Sounds.WheelMusic, RoundAndRound.ToSound);
    }
}
