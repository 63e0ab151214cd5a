/*
 * Runs a Bitbox through frames of 0.05 and 0.1 seconds and collects its events, expecting the
 * beats in order with no gap or repeat.
 */
namespace Brindlemoor.Scenarios;

public sealed class BeatClockScenarios
{
    [Fact]
    public void LongFramesSkipNoBeatAndOnlyTheTracksEndIsAnnounced()
    {
        var clock = new Bitbox();
        using var player = Player.OnStage(scene => scene.AddManager(clock));
        List<int> beats = [];
        int ends = 0;
        clock.bitEvent += beats.Add;
        clock.musicEnd += () => ends++;

        clock.StartMusicAndBit("BGM_loveContest", 0, 0.03f);
        Assert.Empty(beats);
        player.Run(0.5, frameSeconds: 0.1);
        Assert.Equal([0, 1, 2, 3, 4], beats);

        // Stopping by hand is not the track's end: a further 61 seconds must pass without
        // musicEnd.
        clock.EndMusicAndBit();
        player.Run(61, frameSeconds: 0.1);
        Assert.Equal(0, ends);

        beats.Clear();
        clock.StartMusicAndBit("BGM_loveContest", -0.04f, 1);
        player.Run(65, frameSeconds: 0.05);
        Assert.Equal(Enumerable.Range(0, 60), beats);
        Assert.Equal(1, ends);
    }
}
