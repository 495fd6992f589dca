using System.Globalization;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// The picture homework: a right and a wrong answer for each of three pictures (cat, dog, owl).
/// The right answers are counted in the level driver's <c>option</c>; at three the complete button shows.
/// </summary>
public sealed class HomeWorkHandler : SceneComponent
{
    private const int Pictures = 3;
    private const float CompleteDelay = 2f;

    /// <summary>The value each answer button passes.</summary>
    public enum Options
    {
        Cat = 0,
        Dog = 1,
        Owl = 2,
        Cat_Wrong = 3,
        Dog_Wrong = 4,
        Owl_Wrong = 5,
    }

    /// <summary>The right answers of cat, dog and owl.</summary>
    public List<UiButton> RightButtons = [];

    /// <summary>The wrong answers of cat, dog and owl.</summary>
    public List<UiButton> WrongButtons = [];

    /// <summary>Shown on a right button once it is pressed.</summary>
    public List<UiSprite> RightTexture = [];

    /// <summary>Shown on a wrong button once it is pressed.</summary>
    public List<UiSprite> WrongTextures = [];

    /// <summary>The complete button, hidden until the three right answers are in.</summary>
    public SceneObject? Ok_Button;

    /// <summary>The whole homework screen.</summary>
    public SceneObject? mStudyCanvas;

    public void CompareAnswer(Options v)
    {
        var value = (int)v;
        World.Log.Info("value =" + Decimal(value));
        var driver = Gameplay_Script_Handler.gsh;
        if (value is >= 0 and < Pictures)
        {
            ShowPicture(RightButtons[value], RightTexture[value]);
            WrongButtons[value].Interactable = false;

            // A right answer counts once: its button goes still, so option can only reach 3 by three pictures.
            RightButtons[value].Interactable = false;
            if (driver is not null)
            {
                driver.option++;
            }
        }
        else if (value is >= Pictures and < 2 * Pictures)
        {
            ShowPicture(WrongButtons[value - Pictures], WrongTextures[value - Pictures]);
            World.Log.Info("wrong value =" + Decimal(value));
            driver?.GetComponent<LevelScore>()?.CountMistake();
        }

        if (driver is { option: Pictures })
        {
            Ok_Button?.SetActive(true);
        }
    }

    public void Complete_Pressed()
    {
        if (Gameplay_Script_Handler.gsh is not { option: Pictures } driver)
        {
            return;
        }

        driver.fadeToBlack?.SetActive(true);
        driver.StartRoutine(driver.CompleteLevel(CompleteDelay));
        mStudyCanvas?.SetActive(false);
    }

    private static void ShowPicture(UiButton button, UiSprite picture)
    {
        if (button.GetComponent<UiImage>() is { } image)
        {
            image.Sprite = picture;
        }
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
