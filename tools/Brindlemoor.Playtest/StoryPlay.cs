namespace Brindlemoor.Playtest;

/// <summary>Playing the story: quests, their rewards and the ceremony.</summary>
public static class StoryPlay
{
    extension(Player player)
    {
        /// <summary>Clicks the quest slot and reads on until the quest's window is open.</summary>
        public void OpenQuest()
        {
            // A long wait fades the interface; any key brings it back.
            player.PressKey(Key.Other);
            player.React("QuestSlot", patience: 30);
            player.ReadDialog();
            player.Find("QuestWindow");
        }

        /// <summary>Claims the achieved quest and clicks through whatever follows.</summary>
        public void ClaimQuest()
        {
            if (!player.IsShown("QuestWindow"))
                player.OpenQuest();
            player.React("QuestWindow/Claim");
            player.ReadDialog();
            player.ReadReveal();
        }

        /// <summary>Clicks until the reward reveal is over, each reward once it has been seen.</summary>
        public void ReadReveal() => player.WaitUntil(() =>
        {
            if (!RewardBoxRenderUIController.instance.onGoingReward)
                return true;
            player.Run(Player.ReactionSeconds);
            player.Click(Screen.Size / 2);
            return false;
        });

        /// <summary>Sits through the ceremony, choosing that face for everyone, until the garden is back.</summary>
        public void AttendCeremony(FaceType face)
        {
            player.WaitUntil(() => Graduation.instance is not null);
            player.WaitUntil(() =>
            {
                if (player.CanClick($"face_{face}"))
                    player.Click($"face_{face}");
                else if (player.CanClick("MoveNext"))
                    player.React("MoveNext");
                return SceneManager.CurrentName == "main";
            }, seconds: 300, frameSeconds: 0.1);
        }
    }

    /// <summary>An animal with a long history: a tier in everything that it could have tried.</summary>
    public static AnimalSaveData Decorated(AnimalSaveData animal)
    {
        animal.animalLevel = 31;
        var history = animal.animalRecord;
        history.petCount = 320;
        history.snackSetEatNum = 25;
        history.animalQuestSuccess = 60;
        history.letters = ["You make every morning better.", "Well done today!", "Sleep tight."];
        history.gotfavorateEnvObject = [true, true];
        history.contestRecords = [new() { contestType = ContestType.love, record = 1 }, new() { record = 2 }];
        return animal;
    }

    /// <summary>Someone who left before the play began.</summary>
    public static AnimalSaveData Graduate(AnimalType kind, string name) => new()
    {
        animalType = kind,
        animalName = name,
        animalLevel = GraduationDataManager.GRADUATION_LEVEL,
        totalSmilePoint = 0,
        weight = 12.5f,
        gagScore = 48f,
        loveScore = 36f,
        inventScore = 29f,
        envMin = 20,
        envMax = 200,
        animalRecord = { gradurationMent = TextHelper.GetText("graduation_ment_nothing") },
    };
}
