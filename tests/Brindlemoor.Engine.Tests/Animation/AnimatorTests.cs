/*
 * Drives an Animator through a headless Stage and checks the clip, node angle or event count that
 * results. Each test attaches an animator with a default state, lets the stage run for a set time
 * and then compares the outcome with a sum worked out from clip lengths.
 */
namespace Brindlemoor.Engine.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void EventsFireOnEveryLoopEvenWhenAFrameSpansSeveral()
    {
        using var stage = new Stage();
        int hops = 0;
        var hop = new AnimationClip("hop", 0.1f) { Loops = true, Events = [(0.05f, () => hops++)] };
        // One second at speed 2 is two seconds of clip time, and 2 / 0.1 gives 20 loops. Each 0.25
        // s frame covers five of them, so an event fired once per frame would give only 4.
        stage.Root.Attach(new Animator(hop) { DefaultState = "hop", Speed = 2 });

        stage.Run(1, frameSeconds: 0.25);

        Assert.Equal(20, hops);
    }

    [Fact]
    public void ClipsChainLayersAddUpAndAShowStartsOver()
    {
        using var stage = new Stage();
        var node = stage.Root.Add("body");
        var animator = node.Attach(new Animator(
            new AnimationClip("enter", 1, t => node.Angle += 10 * t) { Next = "idle" },
            new AnimationClip("idle", 1, _ => node.Angle += 10) { Loops = true },
            new AnimationClip("nod", 1, _ => node.Angle += 100))
        {
            DefaultState = "enter",
            Rest = () => node.Angle = 0,
        });

        // "nod" is over after 1 s but its layer keeps the end pose, so at 2.5 s idle's 10 and
        // nod's 100 add up to 110. The poses use +=, so without Rest setting the angle back they
        // would pile up frame by frame.
        animator.Play("nod", layer: 1);
        stage.Run(2.5);
        Assert.Equal(("idle", 110), (animator.CurrentState(), node.Angle));
        // Normalized time counts whole loops too: idle began at 1 s, so at 2.5 s it stands at 1.5,
        // not 0.5.
        Assert.Equal(1.5, animator.NormalizedTime(), 0.01);

        node.Hide();
        node.Show();
        // An angle of 0 shows that layer 1 was dropped as well, since a surviving "nod" would
        // leave 100.
        Assert.Equal(("enter", 0), (animator.CurrentState(), node.Angle));
    }

    [Fact]
    public void AClipOfNoLengthEndsAtOnceAndPosesItsEnd()
    {
        using var stage = new Stage();
        List<(string, float)> poses = [];
        var animator = stage.Root.Attach(new Animator(
            new AnimationClip("hold", 0, t => poses.Add(("hold", t))) { Next = "rest" },
            new AnimationClip("rest", 1),
            new AnimationClip("blink", 0, t => poses.Add(("blink", t))) { Loops = true })
        {
            DefaultState = "hold",
        });

        stage.Run(0.1);
        Assert.Equal("rest", animator.CurrentState());

        animator.Play("blink");
        stage.Run(0.1);
        Assert.Equal(("blink", 1), (animator.CurrentState(), animator.NormalizedTime()));
        Assert.NotEmpty(poses);
        // A length of 0 leaves no fraction to compute, so the pose time has to be exactly 1, for
        // the looping clip too.
        Assert.All(poses, pose => Assert.Equal(1, pose.Item2));
    }
}
