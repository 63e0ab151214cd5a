namespace Brindlemoor.Playtest;

/// <summary>Walks a fresh game to some screens and takes a <see cref="Player.Shot"/> of each. The gallery runs every tour.</summary>
public interface IGalleryTour
{
    static IEnumerable<IGalleryTour> All =>
        typeof(IGalleryTour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryTour)))
            .OrderBy(type => type.Name)
            .Select(type => (IGalleryTour)Activator.CreateInstance(type)!);

    void Walk(Player player);
}
