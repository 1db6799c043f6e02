namespace Lunor.Game.Tests;

public sealed class ScoreTests
{
    [Fact]
    public void A_loop_sounds_the_same_wherever_its_notes_fall_round_its_end_included()
    {
        // Half a second apart, in whole samples. Late in the loop, the note and all of its echoes ring on past the end.
        const int Half = Sound.SampleRate / 2;
        var early = Loop(at: 0.46875f);
        var late = Loop(at: 0.96875f);

        Assert.Equal(2 * Half, late.Length);
        Assert.Equal(early[..Half], late[Half..]);
        Assert.Equal(early[Half..], late[..Half]);

        static short[] Loop(float at) =>
            new Score()
                .Add(Instrument.Marimba, at, Score.Pitch("C5"), seconds: 0.05f, volume: 1)
                .ToLoop(1, 0.5f)
                .Samples;
    }
}
