namespace Tenfold.Game.Screens;

/// <summary>A full-screen view that a tab switches.</summary>
public interface IUiScene
{
    void Active(bool isActive);
}
