using static Korvane.Common.LocalizationManager;

namespace Korvane.PelorinRush;

/// <summary>A row of the quest list, from which its quest can be dropped or swapped.</summary>
public sealed class QuestUIElement : ScrolledListElement<QuestImplementation>
{
    public const string NewQuestLocCode = "new";

    [SceneField] public Entity? NewLabel;
    [SceneField] public Button? SwapQuestButton;

    public override void SetData(ScrolledList<QuestImplementation> list, QuestImplementation item, Transform parent)
    {
        EndSwapMode();
        base.SetData(list, item, parent);
        NewLabel?.GetInChildren<Label>(includeInactive: true)!.Text = GetLocalizedText(NewQuestLocCode);
        NewLabel?.SetActive(item.IsNew);
        item.IsNew = false;
    }

    public override void Refresh() => Require<QuestView>().Show(DataCache);

    public void SetSlider(int goal, int current) => Require<QuestView>().SetSlider(goal, current);

    public void SetAsNew() => NewLabel?.SetActive(true);

    public void StartSwapMode() => SwapQuestButton?.Entity.SetActive(true);

    public void EndSwapMode() => SwapQuestButton?.Entity.SetActive(false);

    public void SwapQuestClicked() => QuestManager.Instance.SwapQuest(DataCache);

    /// <summary>Drops the quest without asking.</summary>
    public void QuestCancelClicked() => QuestManager.Instance.SkipQuest(DataCache);

    /// <summary>Asks whether to drop the quest.</summary>
    public void RemoveQuest()
    {
        // Rows are pooled: if the list reloads behind the question, this one may stand for another quest by the answer.
        var quest = DataCache;
        ModalManager.PushWindow()?.Show(
            new ModalWindowParams
            {
                Header = GetLocalizedText("Remove_quest_header"),
                Content = GetLocalizedText("Remove_quest_content"),
                Position = ModalWindowPosition.Middle,
            },
            new ButtonSetUp(GetLocalizedText("YES"), () => QuestManager.Instance.SkipQuest(quest)),
            new ButtonSetUp(GetLocalizedText("NO"), CustomSprite: SpriteDictionary.GetById("ButtonFlatBlue")));
    }

    protected override void OnCreate() => SwapQuestButton?.Clicked += SwapQuestClicked;
}
