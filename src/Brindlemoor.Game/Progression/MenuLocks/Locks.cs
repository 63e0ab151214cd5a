namespace Brindlemoor.Game.Progression;

/// <summary>The layout piece that ties a button to a menu key.</summary>
public static class Locks
{
    extension(IHasNode button)
    {
        /// <summary>
        /// Greys the button out under a padlock while its key is locked. Call it last, so that it covers everything.
        /// With an empty key the lock is switched off until its owner has set one.
        /// </summary>
        public TutorialLock AddLock(string menuKey)
        {
            var node = button.Node;
            var cover = node.Add("lock").Fill().Hidden().With(new Group { KeepsColor = true });
            float size = Math.Clamp(Math.Min(node.Width, node.Height) * 0.48f, 40, 76);
            var padlock = cover.AddImage("icons/lock", size).Pin(Anchor.BottomRight, -size * 0.4f, size * 0.45f).Node;
            cover.MakeButton(padlock).Does(() => Refuse(cover.ScreenPosition));

            return node.Attach(new TutorialLock
            {
                menuKey = menuKey,
                lockObject = cover,
                grayed = node.Get<Group>() ?? node.Attach(new Group()),
                firstOpenNotice = AddNewMark(node),
                Enabled = menuKey.Length > 0,
            });
        }
    }

    /// <summary>Tells the player, at that place on the screen, that a later quest opens this.</summary>
    public static void Refuse(Vector2 screenPoint)
    {
        SoundManager.instance.PlayFx("fx_UI_denied");
        LockConditionUIController.instance.OpenLockMode(TextHelper.GetText("menu_locked"), screenPoint);
    }

    private static Node AddNewMark(Node button) =>
        button.AddBadge("new", Palette.Red, "menu_new").Pin(Anchor.Top, 0, 4).With(new Bob(y: 4)).Hidden().Node;
}
