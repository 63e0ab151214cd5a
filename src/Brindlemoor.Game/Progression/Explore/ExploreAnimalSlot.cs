namespace Brindlemoor.Game.Progression;

/// <summary>One of the animals in a trip's story, with its speech balloon.</summary>
public sealed class ExploreAnimalSlot : Component
{
    public required AnimalFigure figure;
    public required Node animalTalkBalloon;
    public required Label animalTalkBalloonText;

    /// <summary>With a saved record the animal wears its costume.</summary>
    public void SpawnAnimal(AnimalType animalType, AnimalSaveData? animalSaveData)
    {
        Node.Show();
        CloseTalkBalloon();
        figure.At(0, 0);
        if (animalSaveData is null)
            figure.Show(animalType);
        else
            figure.Show(animalSaveData);
    }

    public void Walk() => figure.Play("move");

    public void Stand() => figure.Play("idle");

    /// <summary>Comes to its place from the left. The distance and speed are in world units.</summary>
    public IEnumerator<Wait> WalkIn(float distance, float speed)
    {
        Walk();
        yield return Wait.For(Tween.Value(-distance * Billboard.ArtUnits, 0, distance / speed, x => figure.At(x, 0)));
        Stand();
    }

    public void SetFace(FaceType face)
    {
        figure.SetFace(face);
        figure.Play("pop");
    }

    public void ShowExp(int exp)
    {
        SoundManager.instance.PlayFx("fx_heartUp");
        figure.Play("happy");
        Node.PlayOnce(Effects.Hearts).At(0, 260);
        ExplorePopupLayout.ExpGain.Spawn(Node).Show(ResourceType.animalExp, exp);
    }

    public void OpenTalkBalloon(string text)
    {
        animalTalkBalloonText.Text = text;
        animalTalkBalloon.Show();
    }

    public void CloseTalkBalloon() => animalTalkBalloon.Hide();

    public void CloseSlot() => Node.Hide();
}
