/*
 * Builds an animal's overlay from the measurements of its body, and returns the holder with its
 * widgets filled in. Build needs an AnimalBody above the root, because the look's height and the
 * front view's resting face set the offsets. Flat widgets are grouped under billboards by how they
 * sort, while the triggers go straight under the root in world units. The holder's animalFxrender
 * stays unset until Init is called.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>What floats above and below an animal. It is spawned under the animal's root.</summary>
public static class AnimalOverlayLayout
{
    public static readonly Template<AnimalCommonObjectHolder> Template = new("CH/animalCommonPrefab", Build);

    private static AnimalCommonObjectHolder Build(Node root)
    {
        var look = root.GetAbove<AnimalBody>()!.Look;
        var face = look.Rig.Front.FaceAtRest;

        // These sort with the animal, so that one who stands in front of it covers them too.
        var near = root.Add("near").With(new Billboard { Unlit = true });
        var signs = root.AddBillboard("signs", WorldLayer.Signs);
        // The gauge and the rewards hang from this node and move along when UpdateFxPosition
        // shifts it. The emoticon hangs from signs and stays beside the resting face.
        var top = signs.Add("UI_Top").At(0, look.Height);
        var emoticon = EmoticonUI.AddTo(signs).At(-72, face.Y + 34);
        // Below a Cage, presses on the balloon are passed on to animalParent; elsewhere it gets no
        // collider here.
        if (root.GetAbove<Cage>() is not null)
            BalloonTouch.AddTo(emoticon, look.Movement.animalParent);
        var gauge = AnimalGuageUI.AddTo(top).At(12, 16);
        var rewards = WorldRewardUI.AddTo(top).At(56, -24);

        // Speech goes over the other animals' signs.
        var speech = root.AddBillboard("speech", WorldLayer.Signs + 1).Add("mouthpiece").At(16, look.Height - 10);
        // Both balloons go on the speech node, since SnackBalloonUI.Open looks there for the
        // TalkballoonUI to close. Food lands 72 below the face but no lower than 30: a face at 150
        // gives 78, one at 90 gives 30.
        return root.Attach(new AnimalCommonObjectHolder
        {
            Trigger_L = EventTriggers.Add(root, "Trigger_L"),
            Trigger_M = EventTriggers.Add(root, "Trigger_M"),
            Trigger_S = EventTriggers.Add(root, "Trigger_S"),
            selectedCircleUI = SelectedCircleUI.AddTo(root),
            animalEventTutorial = AnimalEventTutorial.AddTo(root),
            namePlateUI = NamePlateUI.AddTo(near).At(8, -36),
            dropFoodUI = DropFoodUI.AddTo(near).At(0, Math.Max(30, face.Y - 72)),
            emoticonUI = emoticon,
            animalGuageUI = gauge,
            worldRewardUI = rewards,
            talkBalloonUI = TalkballoonUI.AddTo(speech),
            snackBalloonUI = SnackBalloonUI.AddTo(speech),
            petTutorial = PetTutorial.AddTo(signs),
            TouchTutorial = signs.AddImage("icons/pointer_hand", 120).At(72, face.Y - 110)
                .With(new Bob(8, -10, 0.8f)).With(new PointingHand()).Hidden().Node,
            UI_Top = top,
            UI_Bottom = signs.Add("UI_Bottom"),
        });
    }
}
