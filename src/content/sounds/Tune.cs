/*
 * Turns a lead sheet into a looping sound. ToSound parses the chords, writes the melody twice with
 * a different voice each time, and lets Accompany add the groove's bass, chords and drums bar by
 * bar, all into one Score. Timing goes through TimeOf, which keeps melody and band in the same
 * swing. Slots count eighths from the start of the loop, and a bar has eight, so each groove
 * pattern needs eight signs.
 */
namespace Lunor.Content;

/// <summary>How a band accompanies: one bar of eighths for each player, and how late the off-beats come.</summary>
/// <param name="Bass">1, 3 and 5 are notes of the chord, 8 is its octave, and "&gt;" leads into the next bar.</param>
public sealed record Groove(float Swing, string Bass, string Chords, string Kick, string Brush)
{
    public static readonly Groove Lounge = new(0.28f, "1-3-5->-", "x--x....", "x...x...", "..x...x.");
    public static readonly Groove Bossa = new(0, "1--55-->", "x-.x-.x.", "x..xx..x", "x..x..x.");
    public static readonly Groove Island = new(0.08f, "1--3-.5.", ".x.x.x.x", "x...x...", "...x..x.");
    public static readonly Groove Disco = new(0, "18181858", ".x.x.xx.", "x.x.x.x.", "..x...x.");
    public static readonly Groove Fair = new(0.12f, "1.5.1.5>", ".x.x.x.x", "x...x...", "..x...xx");
}

/// <summary>A lead sheet: a chord and eight melody slots to the bar. It is played twice, the lead changing hands.</summary>
public sealed record Tune(
    int BeatsPerMinute,
    Groove Groove,
    Instrument Lead,
    Instrument Answer,
    string Chords,
    string Melody
)
{
    private const int Slots = 8;
    private const float Loudness = 0.3f;

    /// <summary>
    /// Semitones above the root, by what follows the root in a chord's name. A suffix that is
    /// missing here makes Parse throw.
    /// </summary>
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public Sound ToSound()
    {
        var verse = Chords.Split(' ').Select(Parse).ToList();
        var score = new Score()
            .Line(Lead, Melody, TimeOf, volume: 0.8f)
            .Line(Answer, Melody, slot => TimeOf(slot + verse.Count * Slots), volume: 0.7f);
        // The next chord wraps round to the first, so the last bar's bass leads into the start of
        // the loop.
        for (var bar = 0; bar < verse.Count * 2; bar++)
            Accompany(score, bar, verse[bar % verse.Count], verse[(bar + 1) % verse.Count]);
        // Ends the loop where the next bar would begin; notes still ringing there are mixed in at
        // its start.
        return score.ToLoop(TimeOf(verse.Count * 2 * Slots), Loudness);
    }

    private static int[] Parse(string chord)
    {
        // An accidental belongs to the root: "Bbm" splits into "Bb" and "m" and gives 10, 13, 17.
        // Numbers past 11 are fine, as Above folds them into an octave.
        var rootLength = chord.Length > 1 && chord[1] is '#' or 'b' ? 2 : 1;
        return [.. Qualities[chord[rootLength..]].Select(interval => Score.PitchClass(chord[..rootLength]) + interval)];
    }

    /// <summary>The pitch of a class that lies in the octave from <paramref name="lowest"/> up.</summary>
    private static int Above(string lowest, int pitchClass) =>
        Score.Pitch(lowest) + (int)Maths.Repeat(pitchClass - Score.Pitch(lowest), 12);

    /// <summary>
    /// The digits 1, 3 and 5 become the indexes 0, 1 and 2 of the chord. A "&gt;" plays a semitone
    /// below the next root: before a C chord that is 48 - 1 = 47.
    /// </summary>
    private static int BassNote(char sign, int[] chord, int[] next) =>
        sign switch
        {
            '>' => Above("E2", next[0]) - 1,
            '8' => Above("E2", chord[0]) + 12,
            _ => Above("E2", chord[0]) + chord[(sign - '1') / 2] - chord[0],
        };

    /// <summary>
    /// An eighth lasts 30 / BeatsPerMinute seconds, and odd slots come late by the swing's share of
    /// one. With Lounge at 112, slot 1 falls at 1.28 * 30 / 112 = 0.343 s, not 0.268 s, while even
    /// slots stay on the beat.
    /// </summary>
    private float TimeOf(int slot) => (slot + slot % 2 * Groove.Swing) * 30 / BeatsPerMinute;

    private void Accompany(Score score, int bar, int[] chord, int[] next)
    {
        Play(Groove.Bass, Instrument.Bass, 0.62f, sign => [BassNote(sign, chord, next)]);
        // Folding each note into the octave from G3 up keeps the chords close together: C7 becomes
        // 60, 64, 55, 58.
        Play(Groove.Chords, Instrument.Keys, 0.17f, _ => chord.Select(note => Above("G3", note)));
        Play(Groove.Kick, Instrument.Kick, 0.4f, _ => [Score.Pitch("A1")]);
        Play(Groove.Brush, Instrument.Brush, 0.16f, _ => [Score.Pitch("A5")]);
        Play("xxxxxxxx", Instrument.Shaker, 0.07f, _ => [Score.Pitch("A5")]);

        void Play(string pattern, Instrument voice, float volume, Func<char, IEnumerable<int>> pitches)
        {
            for (var slot = 0; slot < Slots; slot++)
            {
                if (pattern[slot] is '-' or '.')
                    continue;

                // Dashes after a sign lengthen its note, up to the end of the bar at most. The
                // length can be taken from slots within the bar because a bar has an even number
                // of them, so the swing falls alike in each. The factor 0.9 ends a note just
                // before the next.
                var end = slot + 1 + pattern.Skip(slot + 1).TakeWhile(sign => sign == '-').Count();
                foreach (var pitch in pitches(pattern[slot]))
                    score.Add(voice, TimeOf(bar * Slots + slot), pitch, (TimeOf(end) - TimeOf(slot)) * 0.9f, volume);
            }
        }
    }
}
