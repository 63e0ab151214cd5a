/*
 * Plays three short scenes in an endless loop, with a curtain after each. A scene spawns its
 * actors at named places, moves them with WalkIn and Hurry, and times the acting with waits.
 * Scenes don't tidy up: Curtain removes their actors once the stage is black.
 */
namespace Brindlemoor.Game.PlatformServices;

// The three scenes, which follow each other until the window closes.
public sealed partial class CreditUIController
{
    private const float Beat = 0.8f;

    private IEnumerator<Wait> Story()
    {
        // The loop has no end of its own. Closing the window or opening it again stops it through
        // StopAllRoutines.
        while (true)
        {
            yield return Wait.For(AMeeting());
            yield return Wait.For(Curtain());
            yield return Wait.For(LostAndFound());
            yield return Wait.For(Curtain());
            yield return Wait.For(OutOfStep());
            yield return Wait.For(Curtain());
        }
    }

    private IEnumerator<Wait> AMeeting()
    {
        var hero = SpawnActor(position_left);
        // The friend is spawned only after this returns, so the hero walks alone past the rolling
        // landscape.
        yield return Wait.For(WalkIn(hero));
        var friend = SpawnActor(position_right);
        yield return Wait.Seconds(1);
        yield return Wait.For(LaughTogether(hero, friend));
        hero.Play("idle");
        friend.Play("idle");
    }

    private IEnumerator<Wait> LostAndFound()
    {
        var hero = SpawnActor(position_left);
        yield return Wait.For(WalkIn(hero));
        // The hero looks left and right twice, which takes 4 × 0.8 = 3.2 seconds.
        for (int look = 0; look < 2; look++)
        {
            TurnLeft(hero);
            yield return Wait.Seconds(Beat);
            TurnRight(hero);
            yield return Wait.Seconds(Beat);
        }
        hero.SetFace(FaceType.sad);
        yield return Wait.Seconds(1);
        var first = SpawnActor(position_rightEnd);
        yield return Wait.For(Hurry(first, position_rightEnd, position_right));
        var second = SpawnActor(position_leftEnd);
        // The second friend stops between the hero on the left and the first friend on the right.
        // It arrives facing right, so it is turned left to face the hero.
        yield return Wait.For(Hurry(second, position_leftEnd, position_center));
        TurnLeft(second);
        hero.SetFace(FaceType.sulk);
        yield return Wait.Seconds(1);
        yield return Wait.For(LaughTogether(second, first));
        hero.Play("idle");
        first.Play("idle");
    }

    private IEnumerator<Wait> OutOfStep()
    {
        var hero = SpawnActor(position_center);
        yield return Wait.For(WalkIn(hero));
        var first = SpawnActor(position_right);
        yield return Wait.Seconds(1);
        var second = SpawnActor(position_leftEnd);
        yield return Wait.For(Hurry(second, position_leftEnd, position_left));
        yield return Wait.Seconds(1);
        TurnLeft(second, hero, first);
        // A wave of jumps runs from left to right, second, hero, first. Each round lasts 3 × 0.8 +
        // 0.5 = 2.9 seconds.
        for (int round = 0; round < 2; round++)
        {
            foreach (var actor in new[] { second, hero, first })
            {
                actor.Play("pop");
                yield return Wait.Seconds(Beat);
            }
            yield return Wait.Seconds(0.5f);
        }
        // The wave would now start with second alone, but first jumps along out of turn. The other
        // two then turn right towards it and frown.
        second.Play("pop");
        first.Play("pop");
        yield return Wait.Seconds(1);
        TurnRight(second, hero);
        second.SetFace(FaceType.frown);
        hero.SetFace(FaceType.frown);
        first.SetFace(FaceType.shy);
        yield return Wait.Seconds(2);
    }

    /// <summary>
    /// Takes five seconds, one for each jump. The laughing faces stay on afterwards, and the
    /// callers set the pose back to idle.
    /// </summary>
    private static IEnumerator<Wait> LaughTogether(AnimalFigure one, AnimalFigure other)
    {
        one.SetFace(FaceType.laugh);
        other.SetFace(FaceType.laugh);
        for (int jump = 0; jump < 5; jump++)
        {
            one.Play("pop");
            other.Play("pop");
            yield return Wait.Seconds(1);
        }
    }

    private static void TurnLeft(params List<AnimalFigure> actors) =>
        actors.ForEach(actor => actor.Movement.turn(AnimalMovement.LookingDirection.left));

    private static void TurnRight(params List<AnimalFigure> actors) =>
        actors.ForEach(actor => actor.Movement.turn(AnimalMovement.LookingDirection.right));
}
