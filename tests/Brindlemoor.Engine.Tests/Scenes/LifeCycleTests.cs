/*
 * Pins the order of component callbacks as scenes open, objects spawn and scenes are replaced.
 * Probes write each callback into one journal, and Journal returns the text and empties it, so
 * each comparison covers only what happened since the last one. The Stage constructor steps once,
 * so the first scene's opening frame is already in the journal when a test body goes on.
 */
namespace Brindlemoor.Engine.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void ASceneWakesWholeAndInOrderBeforeAnythingStarts()
    {
        using var stage = new Stage(scene =>
        {
            // This node is added first but gets its probe second, so the expected order, a before
            // b, follows attachment and not the order of nodes.
            var later = scene.Add("later");
            scene.Add("a").Attach(new Probe("a", journal));
            later.Attach(new Probe("b", journal));
            scene.Add("hidden").Hidden().Attach(new Probe("h", journal));
        });

        Assert.Equal("a wake, b wake, h wake, a enable, b enable, a start, b start, a update, b update, a late, b late", Journal());
    }

    [Fact]
    public void ASpawnWakesAtOnceUnderAHiddenParentAndStartsWhenShown()
    {
        using var stage = new Stage();
        var window = stage.Root.Add("window").Hidden();

        new Template<Probe>("UI/Row", node => node.Attach(new Probe("p", journal))).Spawn(window);
        stage.Step();
        // Under a hidden parent the probe is enabled and disabled again, and a step brings neither
        // start nor update. Showing the parent enables it at once, but start waits for the next
        // step.
        Assert.Equal("p wake, p enable, p disable", Journal());

        window.Show();
        Assert.Equal("p enable", Journal());
        stage.Step();
        Assert.Equal("p start, p update, p late", Journal());

        window.DestroyChildren();
        Assert.Empty(window.Children);
        Assert.Equal("p disable, p destroy", Journal());
    }

    [Fact]
    public void ALoadFromARoutineDisablesEverythingBeforeItDestroysAnything()
    {
        Only? first = null;
        using var stage = new Stage(
            scene =>
            {
                // The second Only gives way to the first, leaving one in the scene, while the node
                // "b" and its probe stay.
                first = scene.Add("a").With(new Probe("a", journal)).Attach(new Only());
                scene.Add("b").With(new Probe("b", journal)).Attach(new Only());
            },
            new SceneDefinition("second", []));
        Assert.Same(first, Only.instance);
        Assert.Single(stage.Root.GetAllBelow<Only>());

        stage.Owner.Delay(0, () => SceneManager.Load("second"));
        stage.Step();
        // Clearing here proves that the old scene is torn down in the step after the one that asks
        // for the load. Destruction runs in reverse order, b before a.
        journal.Clear();
        stage.Step();

        Assert.Equal("a disable, b disable, b destroy, a destroy", Journal());
        Assert.Equal("second", SceneManager.CurrentName);
        Assert.Null(Only.instance);
    }

    [Fact]
    public void ABackgroundLoadWaitsForItsActivation()
    {
        bool prepared = false;
        using var stage = new Stage(null, new SceneDefinition("second", []) { Preparations = [() => prepared = true] });
        var load = SceneManager.LoadInBackground("second");
        // Set before any step, so the load cannot activate first. Preparations still run, and
        // progress then holds at 0.9 until activation is allowed.
        load.AllowActivation = false;

        stage.Run(1);
        Assert.Equal((true, 0.9f, "first"), (prepared, load.Progress, SceneManager.CurrentName));

        load.AllowActivation = true;
        stage.Step();
        Assert.Equal((true, "second"), (load.IsDone, SceneManager.CurrentName));
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        using var stage = new Stage(scene => scene
            .With(new Probe("a", journal) { WhenUpdated = () => throw new InvalidOperationException("broken") })
            .With(new Probe("b", journal)));

        // Probe "a" throws in Update during the constructor's step, and "b", attached after it,
        // must still get its own update.
        Assert.Contains("b update", journal);
        Assert.Contains(stage.Logs, entry => entry.Level == LogLevel.Error && entry.Message.Contains("broken"));
    }

    private string Journal()
    {
        string text = string.Join(", ", journal);
        journal.Clear();
        return text;
    }

    private sealed class Only : Singleton<Only>;
}
