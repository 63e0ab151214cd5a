/*
 * Builds full-screen grids of animal figures over the game and photographs them, so that faults of
 * drawing can be compared side by side. Each method makes a Sheet, adds figures in reading order,
 * sets their face, costume or clip, and hands the sheet to Shoot, which fits the figures, takes
 * the picture and destroys the page. A sheet therefore serves for one picture, and its columns and
 * rows must be chosen to match the number and order of the Add calls.
 */
namespace Brindlemoor.Playtest;

/// <summary>Sheets of all kinds, faces, clips and costume sets.</summary>
public sealed class AnimalSheetsTour : IGalleryTour
{
    /// <summary>
    /// Also sets the sheet's width in Clips: two clips of eight frames make a row of 16.
    /// </summary>
    private const int FramesPerClip = 8;
    private const int KindsPerFaceSheet = 8;
    private const int KindsPerClipSheet = 8;

    private static readonly AnimalType[] Models = [AnimalType.fox, AnimalType.rabbit, AnimalType.corgi, AnimalType.owl];

    public void Walk(Player player)
    {
        player.StartSettledGame();
        Kinds(player);
        Faces(player);
        Costumes(player, "costumes_front", "idle");
        Costumes(player, "costumes_side", "move");
        foreach (var kind in Models)
            Clips(player, kind);
        EveryKindsClips(player);
    }

    private static void Kinds(Player player)
    {
        // Each kind takes two neighbouring cells, standing and moving, so the 72 cells hold up to
        // 36 kinds.
        var sheet = new Sheet(12, 6);
        foreach (var kind in Enum.GetValues<AnimalType>())
        {
            sheet.Add(kind, TextHelper.GetText(kind.ToString()));
            sheet.Add(kind).Play("move");
        }

        sheet.Shoot(player, "animals");
    }

    // Faces hang on each kind's own anchors, so every kind shows each of them, in front and from the side.
    private static void Faces(Player player)
    {
        var faces = Enum.GetValues<FaceType>();
        foreach (var (page, kinds) in Enum.GetValues<AnimalType>().Chunk(KindsPerFaceSheet).Index())
        {
            // A row belongs to one kind: the left half has its faces while idle, the right half
            // the same faces while moving. The loops below must keep this order, because cells are
            // filled one after another.
            var sheet = new Sheet(2 * faces.Length, KindsPerFaceSheet);
            foreach (var kind in kinds)
            {
                foreach (string clip in new[] { "idle", "move" })
                {
                    foreach (var face in faces)
                    {
                        // Only the first cell of a row carries the kind's name.
                        var figure = sheet.Add(kind, clip == "idle" && face == faces[0] ? TextHelper.GetText(kind.ToString()) : "");
                        figure.SetFace(face);
                        figure.Play(clip);
                    }
                }
            }

            player.Run(1);
            // The first page has no number and the following ones count from 2.
            sheet.Shoot(player, page == 0 ? "animal_faces" : $"animal_faces_{page + 1}");
        }
    }

    private static void Costumes(Player player, string name, string clip)
    {
        // Has room for 32 costume sets, one cell for each.
        var sheet = new Sheet(8, 4);
        foreach (var (key, set) in GameDataManager.Instance.gameData.costumeSetTable)
        {
            var figure = sheet.Add(set.animalType, TextHelper.GetText(key));
            figure.Costume.SetAllCostumePart(key, 0);
            figure.Play(clip);
        }

        sheet.Shoot(player, name);
    }

    // Each figure plays for real up to its frame and is frozen there, so that the follow-through shows too.
    private static void Clips(Player player, AnimalType kind)
    {
        // Five rows of two clips hold ten clips.
        var sheet = new Sheet(2 * FramesPerClip, 5);
        foreach (string clip in AnimalClips.BodyStates.Concat(AnimalClips.AddedStates))
        {
            for (int frame = 0; frame < FramesPerClip; frame++)
            {
                var figure = sheet.Add(kind, frame == 0 ? clip : "");
                // Play's result serves as the clip's length, and each figure stops in the middle
                // of its eighth of it. For a length of 1.6 the stops fall at 0.1, 0.3 and so on up
                // to 1.5. The figure is declared inside the loop, so each delayed action freezes
                // its own.
                figure.Delay(figure.Play(clip) * (frame + 0.5f) / FramesPerClip, () => figure.Look.Rig.Enabled = false);
            }
        }

        // Must outlast the latest stop, which comes at 15/16 of a clip. A run of 3 covers clips up
        // to a length of 3.2.
        player.Run(3);
        sheet.Shoot(player, $"animal_clips_{kind}");
    }

    // One moment of each clip for every kind, where a rig that goes wrong for one kind shows.
    private static void EveryKindsClips(Player player)
    {
        string[] clips = [.. AnimalClips.BodyStates.Concat(AnimalClips.AddedStates)];
        foreach (var (page, kinds) in Enum.GetValues<AnimalType>().Chunk(KindsPerClipSheet).Index())
        {
            // One column per clip and one row per kind, so a column compares the same moment
            // across the kinds.
            var sheet = new Sheet(clips.Length, KindsPerClipSheet);
            foreach (var kind in kinds)
            {
                foreach (string clip in clips)
                {
                    var figure = sheet.Add(kind, clip == clips[0] ? TextHelper.GetText(kind.ToString()) : "");
                    // Stops at two fifths of the clip, so a length of 2 freezes at 0.8.
                    figure.Delay(figure.Play(clip) * 0.4f, () => figure.Look.Rig.Enabled = false);
                }
            }

            player.Run(3);
            sheet.Shoot(player, $"animal_clips_all_{page + 1}");
        }
    }

    /// <summary>
    /// Owns a page on the overlay layer from its construction until Shoot destroys it. The figures
    /// are remembered in a list because their fitting has to wait until they have been posed and
    /// drawn.
    /// </summary>
    private sealed class Sheet
    {
        /// <summary>How much of its cell's width a figure may take, so that neighbours never touch.</summary>
        private const float Room = 0.88f;

        private readonly Node page;
        private readonly Node grid;
        private readonly Vector2 cell;
        private readonly float height;
        private readonly List<AnimalFigure> figures = [];

        public Sheet(int columns, int rows)
        {
            page = SceneManager.Root.Layer(UiLayer.Overlay).Add("Sheet").Fill().Paint(Palette.Cream, 0).Node;
            // The margin of 40 by 20 is taken off before the page is divided, so the grid stays
            // inside the screen.
            cell = (page.Size - new Vector2(40, 20)) / new Vector2(columns, rows);
            grid = page.AddGrid("cells", columns, cell.X, cell.Y).Pin(Anchor.Top, 0, -10);
            // The smaller limit wins, so a figure fits both ways. A cell of 100 by 150 gives
            // min(111, 90) = 90.
            height = Math.Min(cell.Y * 0.74f, cell.X * 0.9f);
        }

        /// <summary>
        /// Returns the figure so that the caller can still pose it. The caption's label is made
        /// even when the text is empty.
        /// </summary>
        public AnimalFigure Add(AnimalType kind, string caption = "")
        {
            var node = grid.Add("cell").Sized(cell.X, cell.Y);
            var figure = node.AddAnimalFigure(height).Pin(Anchor.Bottom, 0, 36);
            figure.Show(kind);
            node.AddLabel("caption", TextStyle.Small).Pin(Anchor.Bottom, 0, 16).Text = caption;
            figures.Add(figure);
            return figure;
        }

        /// <summary>
        /// Runs briefly before the fitting, so that poses and layout are in place to be measured,
        /// and again after it, so that the new scale and offset are in the picture.
        /// </summary>
        public void Shoot(Player player, string name)
        {
            player.Run(0.05);
            foreach (var figure in figures)
                Fit(figure);
            player.Run(0.02);
            player.Shot(name);
            page.Destroy();
        }

        // A long tail or a wide fan would reach into the next cell: each figure is centred on what it shows, and made smaller
        // where that is too wide.
        private void Fit(AnimalFigure figure)
        {
            var cellNode = figure.Node.Parent!;
            // Starts with an inverted range, so the first corner measured replaces both ends.
            var (left, right) = (float.MaxValue, float.MinValue);
            foreach (var image in figure.Node.GetAllBelow<Image>())
            {
                // Hidden images and those without a sprite take no part, as they would widen the
                // figure by something nobody sees.
                if (image.Sprite is not { } sprite || !image.Node.ActiveInHierarchy)
                    continue;
                // An image without a size of its own is measured by its sprite.
                var rect = image.Node.Rect.Size == Vector2.Zero ? sprite.Bounds : image.Node.Rect;
                // All four corners are needed, because on a turned image any of them may be the
                // outermost.
                foreach (var corner in new[] { rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y) })
                {
                    float x = cellNode.FromScreen(image.Node.ToScreen(corner)).X;
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
                }
            }

            // Never enlarges. With a cell 100 wide and a figure reaching from 30 to 140, the width
            // of 110 is brought to 88 and shrink is 0.8.
            float shrink = Math.Min(1, cell.X * Room / (right - left));
            float feet = cellNode.FromScreen(figure.Node.ToScreen(Vector2.Zero)).X;
            // Finds where the middle of the picture lands when the figure shrinks about its own
            // origin. With the origin at 50 and the middle at 85 it is 50 + 0.8 * 35 = 78, so a
            // cell centred on 50 moves the figure by -28.
            float shown = feet + shrink * ((left + right) / 2 - feet);
            figure.Node.Scaled(shrink);
            figure.Node.Offset += new Vector2(cellNode.Rect.Center.X - shown, 0);
        }
    }
}
