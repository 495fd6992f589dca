using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;

namespace Homeday.Game.scenarios;

/// <summary>
/// The eye-scanner door: a scan takes 6 s, then a draw from the world's random source grants
/// (below 2) or denies access. Granted, the scanner goes after 2 s; denied, the scan button comes
/// back after 2 s for another try.
/// </summary>
public sealed class EyeScanner_Handler : SceneComponent
{
    private const double ScanSeconds = 6;
    private const double ResultSeconds = 2;
    private const int GrantedBelow = 2;

    public SceneObject? scannerButton;

    public SceneObject? scannerBar;

    public SceneObject? scanBlinker;

    public SceneObject? scannerLookAt;

    public SceneObject? scanningEye;

    /// <summary>The result sign.</summary>
    public SceneObject? accessType;

    /// <summary>First bound of the access draw (included).</summary>
    public int randomAccessUpperLimit;

    /// <summary>Second bound of the access draw (excluded).</summary>
    public int randmoAccessLowerLimit;

    public UiSprite? accessGranted;

    public UiSprite? accessDenied;

    public void startScanner()
    {
        scannerButton?.SetActive(false);
        scanBlinker?.SetActive(true);
        scannerBar?.SetActive(true);
        scannerLookAt?.SetActive(true);
        StartRoutine(Scan());
    }

    private IEnumerator Scan()
    {
        scanningEye?.SetActive(true);
        yield return new WaitForSeconds(ScanSeconds);
        scanningEye?.SetActive(false);
        accessType?.SetActive(true);
        var draw = World.Dice.Range(randomAccessUpperLimit, randmoAccessLowerLimit);
        scanBlinker?.SetActive(false);
        scannerLookAt?.SetActive(false);
        if (draw < GrantedBelow)
        {
            ShowSign(accessGranted);
            yield return new WaitForSeconds(ResultSeconds);
            SceneObject.SetActive(false);
        }
        else
        {
            ShowSign(accessDenied);
            yield return new WaitForSeconds(ResultSeconds);
            accessType?.SetActive(false);
            scannerButton?.SetActive(true);
        }
    }

    private void ShowSign(UiSprite? sign) => accessType?.GetComponent<UiImage>()?.Sprite = sign;
}
