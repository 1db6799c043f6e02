/*
 * Writes the short sounds as small scores and registers a maker for each by its address. Most go
 * through the local Add, which gives the maker a fresh Score and renders it with room for its
 * release and echoes. Typing and Spinning are loops of an exact length instead and go to the
 * catalogue directly. Within a score the volumes set just the balance between its lines, since
 * rendering scales the loudest sample to the given peak.
 */
using static Lunor.Content.Instrument;

namespace Lunor.Content;

/// <summary>Every short sound. The more often one is heard, the shorter and softer it is.</summary>
public sealed class SoundEffects : IAssetSource
{
    /// <summary>
    /// Peaks of the finished sounds, as shares of full scale.
    /// </summary>
    private const float Soft = 0.22f;
    private const float Plain = 0.38f;
    private const float Proud = 0.55f;

    public void Register(Catalogue catalogue)
    {
        // Lines chained on one score start together unless "at" delays one, so the knock sounds
        // under the bubble.
        Add(Sounds.Click, Soft, s => s.Line(Bloop, "E5", 0.04f).Line(Knock, "E6", 0.02f, 0.3f));
        Add(Sounds.Select, Soft, s => s.Line(Marimba, "G5 C6", 0.045f));
        Add(Sounds.Open, Soft, s => s.Line(Bloop, "C5 G5", 0.06f));
        Add(Sounds.Close, Soft, s => s.Line(Bloop, "E5 A4", 0.055f));
        Add(Sounds.Denied, Plain, s => s.Line(Marimba, "E4 C4", 0.11f));
        Add(Sounds.Message, Plain, s => s.Line(Vibes, "E5 A5", 0.11f));
        Add(Sounds.Pop, Plain, s => s.Line(Bloop, "A5", 0.05f));
        Add(Sounds.Tick, Soft, s => s.Line(Knock, "C6", 0.02f));
        Add(Sounds.Whoosh, Soft, s => s.Line(Air, "A5", 0.2f));
        // Twelve slots of 0.07 s fill the 0.84 s exactly. If the notes or the pace change, the
        // length must change too, or the rhythm stumbles at the seam.
        catalogue.Add(
            Sounds.Typing,
            () => new Score().Line(Bloop, "G4 A4 G4 C5 . A4 D5 C5 G4 . A4 .", 0.07f).ToLoop(0.84f, 0.1f)
        );

        // The bell waits 0.1 s, the time that the two brush strokes take, and its dash holds the
        // chord for 0.2 s.
        Add(Sounds.GetCash, Plain, s => s.Line(Brush, "A5 C6", 0.05f, 0.5f).Line(Bell, "E6+G6 -", 0.1f, at: 0.1f));
        Add(Sounds.CollectCash, Soft, s => s.Line(Coin, "B5 E6", 0.05f));
        Add(Sounds.GetGem, Plain, s => s.Line(Bell, "E6 G#6 B6 E7", 0.05f));
        Add(Sounds.CollectGem, Soft, s => s.Line(Bell, "B6", 0.04f));
        Add(Sounds.GetCapsule, Plain, s => s.Line(Bloop, "C5 E5 G5 C6", 0.05f));
        Add(Sounds.CollectCapsule, Soft, s => s.Line(Bloop, "D6", 0.04f));
        Add(Sounds.Chips, Plain, s => s.Scatter(Knock, "E6", count: 12, seconds: 0.45f));
        Add(
            Sounds.Purchase,
            Proud,
            s => s.Scatter(Coin, "C6", count: 5, seconds: 0.2f, 0.6f).Line(Bell, "G5 C6+E6 -", 0.12f, at: 0.15f)
        );
        Add(
            Sounds.Reward,
            Proud,
            s => s.Line(Vibes, "C5 E5 G5 C6+E5 - -", 0.08f).Line(Bell, "G6 C7", 0.08f, 0.3f, at: 0.3f)
        );

        // The marimba's three notes fall at 0, 0.05 and 0.1 s, so the bell at 0.15 s comes as the
        // fourth of the run.
        Add(Sounds.LevelUp, Plain, s => s.Line(Marimba, "C5 G5 C6", 0.05f).Line(Bell, "E6", 0.05f, 0.4f, at: 0.15f));
        Add(Sounds.Magic, Plain, s => s.Line(Bell, "D5 E5 G5 A5 D6 E6 G6 A6", 0.04f).Line(Air, "A6", 0.2f, 0.4f));
        Add(Sounds.Hammer, Plain, s => s.Line(Knock, "G4 . G4 . A4", 0.09f));
        Add(
            Sounds.BuildDone,
            Proud,
            s => s.Line(Knock, "G4 A4", 0.13f).Line(Horn, "E4+G4+C5 G4+C5+E5 - -", 0.12f, 0.4f, at: 0.28f)
        );
        Add(Sounds.TaskDone, Plain, s => s.Line(Vibes, "G5 B5 D6+G6 -", 0.09f));
        // The coins begin at 0.3 s, together with the horn's last chord, three slots of 0.1 s in.
        Add(
            Sounds.Prize,
            Proud,
            s =>
                s.Line(Horn, "G4 C5 E5 G5+E5 - -", 0.1f, 0.6f)
                    .Scatter(Coin, "E6", count: 7, seconds: 0.6f, 0.4f, at: 0.3f)
        );
        // The kick at 0.21 s lands on the held chord, which is the fourth slot of 0.07 s.
        Add(Sounds.Star, Proud, s => s.Line(Bell, "A5 C#6 E6 A6+E6 -", 0.07f).Line(Kick, "A2", 0.1f, 0.7f, at: 0.21f));
        Add(Sounds.Unlock, Plain, s => s.Line(Knock, "A4 E5", 0.08f).Line(Bell, "A5 E6", 0.09f, 0.7f, at: 0.18f));
        Add(Sounds.Fanfare, Proud, s => Fanfare(s));
        Add(Sounds.Applause, Plain, s => s.Scatter(Brush, "C4", count: 70, seconds: 1.8f));

        Add(Sounds.ChestShake, Plain, s => s.Scatter(Knock, "C3", count: 8, seconds: 0.5f));
        Add(
            Sounds.ChestOpen,
            Proud,
            s =>
                s.Line(Knock, "E3", 0.1f)
                    .Line(Air, "E5", 0.2f, 0.5f)
                    .Line(Bell, "C5 E5 G5 B5 D6 G6", 0.05f, 0.5f, at: 0.1f)
        );
        Add(Sounds.RareCard, Plain, s => s.Line(Vibes, "D5 F#5+A5 - -", 0.1f));
        Add(
            Sounds.EpicCard,
            Proud,
            s =>
                s.Line(Horn, "D4+A4 F#4+D5 A4+D5+F#5 - - -", 0.11f, 0.5f)
                    .Line(Bell, "D6 F#6 A6 D7", 0.06f, 0.4f, at: 0.25f)
        );

        Add(Sounds.Lever, Plain, s => s.Line(Knock, "C4 D4 E4 G4", 0.04f, 0.6f).Line(Kick, "C2", 0.1f, at: 0.18f));
        Add(Sounds.Hit, Plain, s => s.Line(Bell, "C6+G6 . C6+G6", 0.07f));
        // Fanfare returns the score it was given, so the coins join the same sound. They fall from
        // 0.3 s to about 1.9 s, outlasting the fanfare's 1.21 s of notes.
        Add(Sounds.Jackpot, Proud, s => Fanfare(s).Scatter(Coin, "C6", count: 26, seconds: 1.6f, 0.45f, at: 0.3f));
        // Eight slots of 0.08 s make up the 0.64 s loop.
        catalogue.Add(
            Sounds.Spinning,
            () => new Score().Line(Pluck, "C5 E5 G5 C6 G5 E5 D5 G5", 0.08f).ToLoop(0.64f, Soft)
        );

        // The score is created inside the maker, so each call starts without notes. The write
        // function must add at least one, because the length is taken from the note that ends
        // last.
        void Add(string address, float peak, Func<Score, Score> write) =>
            catalogue.Add(address, () => write(new()).ToSound(peak));
    }

    /// <summary>
    /// All three lines share a pace of 0.11 s, so their slots align: the kicks on slots 0, 3 and 6
    /// meet the changes of harmony. Changing one line's pace or count means changing the others.
    /// </summary>
    private static Score Fanfare(Score score) =>
        score
            .Line(Horn, "C5 E5 G5 A5 - G5 C6 - - - -", 0.11f, 0.6f)
            .Line(Horn, "E4+G4 - - F4+A4 - G4+B4 E4+G4+C5 - - - -", 0.11f, 0.3f)
            .Line(Kick, "C2 . . F2 . . C2", 0.11f, 0.7f);
}
