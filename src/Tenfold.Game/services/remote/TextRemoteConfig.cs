namespace Tenfold.Game.Services.Remote;

/// <summary>On a label of a debug screen: shows a remote number, once the first fetch has had its time.</summary>
public sealed class TextRemoteConfig : Component
{
    private const float FirstShownAt = 3;

    public RemoteConfigKey key;
    public bool useString;
    public string stringKey = "";

    private RichLabel? Text1;
    private Label? Text2;

    protected override void OnStart()
    {
        Text1 = Node.Get<RichLabel>();
        Text2 = Node.Get<Label>();
    }

    protected override void OnUpdate()
    {
        if (Time.Game <= FirstShownAt)
            return;

        string text = useString
            ? $"{key}= {stringKey} {RemoteConfigHelper.GetValueDouble(stringKey)}"
            : $"{key}= {RemoteConfigHelper.GetValueDouble(key)}";
        Text1?.Markup = text;
        Text2?.Text = text;
    }
}
