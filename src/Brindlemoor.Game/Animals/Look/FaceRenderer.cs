namespace Brindlemoor.Game.Animals;

/// <summary>Puts eyes, mouth and cheeks on both views of an animal. A face stays until it is cleared.</summary>
public sealed class FaceRenderer : Component
{
    private static readonly ParticleStyle Adoring = new()
    {
        Sprites = ["fx/heart"],
        Rate = 4,
        Area = new Vector2(240, 40),
        Speed = (60, 100),
        Direction = (70, 110),
        Sway = 8,
        Scale = (0.28f, 0.48f),
        Life = (1, 1.5f),
    };

    private static readonly ParticleStyle Shining = Effects.Twinkle with
    {
        Rate = 8,
        Area = new Vector2(280, 170),
        Scale = (0.3f, 0.55f),
        Colors = [Palette.Gold],
    };

    private static readonly ParticleStyle Weeping = new()
    {
        Sprites = ["fx/drop"],
        Rate = 8,
        Area = new Vector2(140, 6),
        Speed = (150, 240),
        Direction = (20, 160),
        Gravity = new Vector2(0, -520),
        Scale = (0.3f, 0.42f),
        Life = (0.5f, 0.7f),
    };

    private readonly Node aura;
    private readonly Features[] views;
    private (FaceType Face, bool MouthOpen, bool Blinking)? drawn;

    public FaceRenderer(Node body, AnimalView front, AnimalView side)
    {
        // Behind the head, so that it never covers the face.
        aura = body.Add("aura").At(0, front.FaceAtRest.Y + 20);
        aura.SiblingIndex = 0;
        views = [new Features(front), new Features(side)];
        Animate(null, false, false);
    }

    public FaceType currentFace { get; private set; } = FaceType.none;

    public bool EyesShut { get; set; }

    public void SetFace(FaceType face, bool isActive)
    {
        if (!isActive)
            face = FaceType.none;
        if (face == currentFace)
            return;

        currentFace = face;
        Animate(null, false, false);
        aura.DestroyChildren();
        if (face switch { FaceType.love => Adoring, FaceType.proud => Shining, FaceType.sad => Weeping, _ => null } is { } style)
            aura.AddParticles(face.ToString(), style);
    }

    public void clearFace() => SetFace(FaceType.none, true);

    /// <summary>Freezes the hearts, sparkles or tears around the face, as in a photograph.</summary>
    public void PauseParticleEffect(bool pause) => aura.GetBelow<ParticleEmitter>()?.Paused = pause;

    /// <summary>What the clip does with the face in this frame.</summary>
    internal void Animate(FaceType? clipFace, bool mouthOpen, bool blinking)
    {
        var face = currentFace == FaceType.none ? clipFace ?? FaceType.none : currentFace;
        bool shut = EyesShut || (blinking && face == FaceType.none);
        var wanted = (face, mouthOpen, shut);
        if (drawn == wanted)
            return;

        drawn = wanted;
        foreach (var view in views)
            view.Show(face, mouthOpen, shut);
    }

    /// <summary>The pictures on one view's anchors. Birds have no mouth, and only one side of a profile shows.</summary>
    private sealed class Features(AnimalView view)
    {
        // A singing animal opens and shuts its mouth many times a second, so each part's drawing for each look is found once.
        private static readonly Dictionary<FaceType, string> Looks =
            Enum.GetValues<FaceType>().ToDictionary(face => face, face => face == FaceType.none ? "neutral" : face.ToString());

        private static readonly Dictionary<(string Part, string Look), Sprite?> Drawings = [];

        private readonly Image? eyeLeft = On(view, "eye-left"), eyeRight = On(view, "eye-right"), mouth = On(view, "mouth");
        private readonly Image? cheekLeft = On(view, "cheek-left"), cheekRight = On(view, "cheek-right");
        private readonly Node? browSpots = view.Node.Find("brow-spots");

        public void Show(FaceType face, bool mouthOpen, bool blinking)
        {
            string look = Looks[face];
            string eyes = blinking ? "blink" : look, lips = mouthOpen ? "open" : look;
            var cheek = Art.Get(face == FaceType.shy ? "faces/cheek-shy" : "faces/cheek");
            eyeLeft?.Sprite = Drawing("eye-left", eyes);
            eyeRight?.Sprite = Drawing(view.IsSide ? "eye-side" : "eye-right", eyes);
            mouth?.Sprite = Drawing(view.IsSide ? "mouth-side" : "mouth", lips);
            cheekLeft?.Sprite = cheek;
            cheekRight?.Sprite = cheek;

            // The other faces draw brows of their own.
            browSpots?.Active = face is FaceType.none or FaceType.love or FaceType.laugh;
        }

        private static Sprite? Drawing(string part, string look)
        {
            if (!Drawings.TryGetValue((part, look), out var sprite))
                Drawings[(part, look)] = sprite = Art.Get($"faces/{part}-{look}");
            return sprite;
        }

        private static Image? On(AnimalView view, string anchor) => view.Node.Find(anchor)?.Attach(new Image());
    }
}
