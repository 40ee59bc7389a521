namespace Tenfold.Playtest;

/// <summary>Where a playtest can be seen.</summary>
public interface IDisplay
{
    /// <summary>Called after every frame.</summary>
    void Show(Run run);

    void SavePicture(Run run, string path);
}
