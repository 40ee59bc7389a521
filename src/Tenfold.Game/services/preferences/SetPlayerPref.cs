namespace Tenfold.Game.Services.Preferences;

/// <summary>Lets a developer edit one text preference in a field.</summary>
public sealed class SetPlayerPref : Component
{
    public string playerPrefKey = "test_device_id";
    public required TextInput input;
    public required Button button;

    protected override void OnStart()
    {
        input.Text = Prefs.GetString(playerPrefKey);
        button.Clicked += () => Prefs.SetString(playerPrefKey, input.Text);
    }
}
