namespace Brindlemoor.Playtest;

/// <summary>Moves that plays about the garden's objects share.</summary>
public static class ObjectPlay
{
    public static EnvObject Placed(string key) => CageManager.instance.GetAllCageEnvObjects().First(item => item.Node.Name == key);

    /// <summary>Puts an object into the garden in view, free of charge.</summary>
    public static EnvObject Plant(string key, float x, float z)
    {
        var garden = CageManager.instance.GetCurrentCage();
        return garden.SpawnEnvObject(key, garden.Node.Position + new Vector3(x, 0, z)).Require<EnvObject>();
    }

    extension(Player player)
    {
        /// <summary>Holds an animal or object long enough to lift it, and lets it go at that point of the lawn.</summary>
        public void Carry(IHasNode thing, Vector3 to)
        {
            player.WaitUntil(() => Player.IsInFront(thing));
            player.Press(Player.PlaceOf(thing));
            player.Run(0.3);
            player.MovePointer(Camera.instance.WorldToScreen(to));
            player.Run(0.2);
            player.Release();
        }

        /// <summary>Taps an animal or object and chooses from its context menu.</summary>
        public void Choose(IHasNode thing, string entry)
        {
            player.Tap(thing);
            player.Click($"SubMenuUI/submenu_{entry}");
        }
    }
}
