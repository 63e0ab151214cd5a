namespace Brindlemoor.Playtest;

/// <summary>
/// Plays like a restless child: clicks, drags, Escape, typing, resizes, minimising, a clock that jumps both ways, and restarts,
/// all from one seed so that a fault can be played again. The player already fails on any error in the log; the monkey
/// also fails when the game shows nothing that could be worked for half a minute, or when its save does not load.
/// </summary>
public sealed class Monkey
{
    // How often, in inputs, it makes sure that the game can still be left, and how long a way out may take.
    private const int CheckEvery = 250;
    private const double Patience = 30;

    private static readonly string[] Typing = ["Pip", "Ромашка", "모모", "もち", "小白", "زهرة", "🐰✨", "{0}}{", "a\u0301", new string('x', 40)];

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (1512, 648), (1920, 1080), (800, 600)];

    private readonly Player player;
    private readonly int seed;
    private readonly Random random;

    public Monkey(Player player, int seed)
    {
        (this.player, this.seed, random) = (player, seed, new Random(seed));

        // The game's own rules report these as errors, and a player may well cause them.
        player.ExpectError("Too ManyContestTickets");
    }

    /// <summary>What it did last, newest last, to tell where a failure began.</summary>
    public Queue<string> Journal { get; } = new();

    public int Inputs { get; private set; }

    public void Play(int inputs)
    {
        for (int i = 0; i < inputs; i++)
        {
            try
            {
                Act();
                Inputs++;
                if (Inputs % CheckEvery == 0)
                    MustBeAbleToLeave();
            }
            catch (PlaytestException exception)
            {
                throw new PlaytestException($"After {Inputs} inputs of seed {seed}: {exception.Message}\nLast inputs: {string.Join(" · ", Journal)}");
            }
        }
    }

    /// <summary>Ends the program and starts it again; the garden must come back from what was saved.</summary>
    public void RestartAndLoad()
    {
        player.Restart(TimeSpan.FromMinutes(1));
        player.WaitForGarden();
        player.Run(2, 0.1);
    }

    private void Act()
    {
        int roll = random.Next(1000);
        switch (roll)
        {
            case < 560:
                ClickAControl();
                break;
            case < 700:
                Note("click anywhere");
                player.Click(AnyPlace());
                break;
            case < 780:
                Note("drag");
                player.Drag(AnyPlace(), AnyPlace(), 0.2 + random.NextDouble());
                break;
            case < 850:
                Note("escape");
                player.PressKey(Key.Escape);
                break;
            case < 890:
                string text = Typing[random.Next(Typing.Length)];
                Note($"type {text}");
                player.Type(text);
                player.PressKey(random.Next(3) == 0 ? Key.Enter : Key.Backspace);
                break;
            case < 920:
                Note("wheel");
                player.TurnWheel(AnyPlace(), random.Next(-4, 5));
                break;
            case < 935:
                var (width, height) = Sizes[random.Next(Sizes.Length)];
                Note($"resize {width}x{height}");
                player.Loop.Resize(width, height);
                break;
            case < 950:
                Note("minimise");
                player.Minimise(TimeSpan.FromMinutes(random.Next(1, 600)));
                break;
            case < 975:
                // A clock set by hand, or a trip across time zones.
                var jump = TimeSpan.FromMinutes(random.Next(-3 * 24 * 60, 3 * 24 * 60));
                Note($"clock {jump}");
                player.Clock.Now += jump;
                break;
            case < 980:
                bool crash = random.Next(2) == 0;
                Note(crash ? "crash" : "restart");
                player.Restart(TimeSpan.FromMinutes(random.Next(0, 900)), crash);
                break;
            default:
                Note("wait");
                player.Run(1 + random.Next(5), 0.1);
                break;
        }
        player.Run(0.05 + 0.4 * random.NextDouble(), 0.05);
    }

    private void ClickAControl()
    {
        // The cheat panel's button shows in a debug build, but the panel is no part of a player's game.
        var controls = Player.ReachableControls().Where(control => control.Node.Name != "adminButton").ToList();
        if (controls.Count == 0)
        {
            Note("nothing to click");
            player.Run(0.5, 0.1);
            return;
        }
        var control = controls[random.Next(controls.Count)];
        Note($"click {control.Node.Name}");
        player.Click(Player.MiddleOf(control.Node));
    }

    private void MustBeAbleToLeave()
    {
        for (double waited = 0; waited < Patience; waited += 0.5)
        {
            if (Player.ReachableControls().Any())
                return;
            player.PressKey(Key.Escape);
            player.Run(0.5, 0.1);
        }
        player.Shot("monkey-stuck");
        throw new PlaytestException($"nothing could be worked for {Patience} s in \"{SceneManager.CurrentName}\"");
    }

    private Vector2 AnyPlace() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private void Note(string input)
    {
        Journal.Enqueue(input);
        if (Journal.Count > 12)
            Journal.Dequeue();
    }
}
