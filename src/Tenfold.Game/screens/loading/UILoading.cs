/*
 * Builds the loading screen and runs the routine that loads the game's scene behind it.
 * OnKernelLoaded starts LoadAsync, which moves the bar each frame and lets the scene activate once
 * its loop ends.
 */
namespace Tenfold.Game.Screens.Loading;

/// <summary>The first screen. Once the services are ready it loads the game, and lets it in when the bar is full.</summary>
public sealed class UILoading : KernelLoadedView
{
    public const int INGAME_SCENE = 1;

    /// <summary>
    /// Caps the bar's speed: even an instant load takes about 1.4 seconds to fill it.
    /// </summary>
    private const float FillASecond = 0.7f;

    public required Slider slider;

    private float currentValue;

    public static UILoading Create()
    {
        var bar = new ProgressBar(Tone.Green, "icons/score") { Place = At.Bottom(12, 170, 760, 84) };
        var canvas = new Canvas("UILoading", ViewOrder.Screens)
        {
            Bleeds = true,
            Children =
            [
                new Backdrop("backgrounds/loading"),
                LoadingAnim.Create().Node,
                new Headline("Loading...") { Place = At.Bottom(0, 266, 600, 80) },
                bar,
            ],
        };
        return canvas.Attach(new UILoading { slider = bar });
    }

    public void Loading(int sceneIndex) => StartRoutine(LoadAsync(sceneIndex));

    public IEnumerator<Wait> LoadAsync(int sceneIndex)
    {
        var load = Run.Scenes.LoadHeld(sceneIndex);
        while (!load.IsDone && currentValue < 1)
        {
            // Progress counts as full at ReadyProgress. The bar can thus reach 1 while activation
            // is still held back.
            float target = Scalar.Clamp01(load.Progress / SceneLoad.ReadyProgress);
            // The bar follows the load but never overtakes it: a frame of 0.1 seconds adds at most
            // 0.07.
            slider.Value = currentValue = MathF.Min(target, currentValue + FillASecond * Time.Delta);
            yield return Wait.NextFrame;
        }

        load.AllowActivation = true;
    }

    protected override void OnKernelLoaded()
    {
        base.OnKernelLoaded();
        Loading(INGAME_SCENE);
    }
}
