namespace Brindlemoor.Game.Core;

/// <summary>Shows the text of a key on its node's label and follows the language.</summary>
public sealed class TextLocalizer(string key) : Component
{
    public string key { get; } = key;

    protected override void Awake()
    {
        if (Application.IsDebugBuild && key.Length == 0)
            Log.Error("TextLocalizer에서 키가 없습니다 key:" + key);
    }

    protected override void OnEnable()
    {
        Refresh();
        TextHelper.languageChangeEvent += Refresh;
    }

    protected override void Start() => Refresh();

    protected override void OnDisable() => TextHelper.languageChangeEvent -= Refresh;

    private void Refresh() => Node.Require<Label>().Text = TextHelper.GetText(key);
}
