/*
 * Mixes one stereo frame at a time to check panning and muting, and steps the engine to check when
 * a source ends.
 */
namespace Lunor.Engine.Tests;

public sealed class MixerTests
{
    [Fact]
    public void A_source_plays_for_the_length_of_its_clip_heard_or_not()
    {
        using var launch = new Launch();
        var clip = new Sound(0.5f, () => [.. Enumerable.Repeat(Sound.ToSample(0.5f), Sound.SampleRate / 2)]);
        _ = clip.Samples;
        Scenes.Spawn(new Node()).Add<SoundListener>();
        var source = Scenes
            .Spawn(new Node { LocalPosition = new(9, 0, 0) })
            .Add(new SoundSource { Clip = clip, Positional = true });
        var stereo = new float[2];

        source.Play();
        App.State<Mixer>().Mix(stereo);
        // The source lies to the right of the listener, so the left channel is quieter but not
        // silent.
        Assert.InRange(stereo[0], 0.01, stereo[1] - 0.01);

        source.Mute = true;
        App.State<Mixer>().Mix(stereo);
        // Half a second is 30 steps: the muted source still plays after 29 and stops on the next.
        launch.Step(29);
        Assert.Equal((0, 0, true), (stereo[0], stereo[1], source.IsPlaying));
        launch.Step();
        Assert.False(source.IsPlaying);
    }
}
