using System.Numerics;
using Homeday.Content.Building;
using Homeday.Desktop.Rendering;
using Homeday.Engine.Ui;
using Raylib_cs;
using EngineColor = Homeday.Engine.Rendering.Color;

namespace Homeday.Desktop.Ui;

/// <summary>
/// Draws the service screen on top over the game's UI: the consent form and the review sheet as
/// panels on a shaded game, the sponsored video over the whole window. Layout comes from
/// <see cref="ServiceOverlayLayout"/>, texts from <see cref="ServiceOverlayTexts"/>.
/// </summary>
public sealed class ServiceOverlayRenderer(UiRenderer ui)
{
    private const float PanelRadius = 24;
    private const float ButtonRadius = 18;
    private const float HoverBrightness = 0.12f;

    private static readonly Raylib_cs.Color Shade = RaylibColor.From(Palette.Shade);
    private static readonly Raylib_cs.Color Panel = RaylibColor.From(Palette.PanelBack.WithAlpha(1));
    private static readonly Raylib_cs.Color Ink = RaylibColor.From(Palette.Ink);
    private static readonly Raylib_cs.Color White = RaylibColor.From(Palette.White);
    private static readonly Raylib_cs.Color AgreeColor = RaylibColor.From(Palette.ButtonGreen);
    private static readonly Raylib_cs.Color QuietColor = RaylibColor.From(Palette.ButtonGray);
    private static readonly Raylib_cs.Color StarOn = RaylibColor.From(Palette.Butter);
    private static readonly Raylib_cs.Color StarOff = RaylibColor.From(EngineColor.FromHex("#DDD6E2"));
    private static readonly Raylib_cs.Color VideoBack = RaylibColor.From(EngineColor.FromHex("#141019"));
    private static readonly Raylib_cs.Color VideoTop = RaylibColor.From(Palette.SoftBlue);
    private static readonly Raylib_cs.Color VideoBottom = RaylibColor.From(Palette.Lilac);
    private static readonly Raylib_cs.Color Track = RaylibColor.From(EngineColor.FromHex("#FFFFFF33"));
    private static readonly Raylib_cs.Color Glow = RaylibColor.From(EngineColor.FromHex("#FFFFFF40"));

    public void Draw(ServiceOverlays overlays, UiLetterbox letterbox, int windowWidth, int windowHeight)
    {
        overlays.Refresh();
        var pointer = letterbox.WindowToCanvas(Raylib.GetMousePosition());
        switch (overlays.Top)
        {
            case ServiceOverlayKind.ConsentForm:
                DrawConsent(overlays.ConsentForm!.Title, overlays.ConsentForm.Text, letterbox, pointer, windowWidth, windowHeight);
                break;
            case ServiceOverlayKind.SponsoredVideo:
                DrawVideo(overlays.SponsoredVideo!.Remaining, overlays.SponsoredVideo.Progress, letterbox, pointer, windowWidth, windowHeight);
                break;
            case ServiceOverlayKind.ReviewSheet:
                DrawReview(overlays.ReviewSheet!.Title, overlays.ReviewSheet.Text, letterbox, pointer, windowWidth, windowHeight);
                break;
        }

        if (overlays.Top != ServiceOverlayKind.None && ServiceOverlayLayout.FocusedRect(overlays.Focused) is { } focused)
        {
            UiRenderer.DrawRing(Window(focused, letterbox), letterbox.Scale);
        }
    }

    private void DrawConsent(string title, string text, UiLetterbox letterbox, Vector2 pointer, int windowWidth, int windowHeight)
    {
        Raylib.DrawRectangle(0, 0, windowWidth, windowHeight, Shade);
        UiRenderer.DrawRounded(Window(ServiceOverlayLayout.ConsentPanel, letterbox), PanelRadius * letterbox.Scale, Panel);
        Text(title, ServiceOverlayLayout.ConsentTitle, 34, UiTextAlignment.MiddleCenter, Ink, bold: true, letterbox);
        Text(text, ServiceOverlayLayout.ConsentText, 23, UiTextAlignment.TopCenter, Ink, bold: false, letterbox);
        Button(ServiceOverlayTexts.Decline, ServiceOverlayLayout.DeclineButton, QuietColor, letterbox, pointer);
        Button(ServiceOverlayTexts.Agree, ServiceOverlayLayout.AgreeButton, AgreeColor, letterbox, pointer);
    }

    private void DrawVideo(double remaining, double progress, UiLetterbox letterbox, Vector2 pointer, int windowWidth, int windowHeight)
    {
        Raylib.DrawRectangle(0, 0, windowWidth, windowHeight, VideoBack);
        var area = Window(ServiceOverlayLayout.VideoArea, letterbox);
        Raylib.DrawRectangleGradientV((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height, VideoTop, VideoBottom);
        // A soft light drifting across the picture, so the video visibly plays.
        var glow = new Vector2(area.X + (area.Width * (0.2f + (0.6f * (float)progress))), area.Y + (area.Height * 0.45f));
        Raylib.DrawCircleV(glow, area.Height * 0.28f, Glow);
        Text(ServiceOverlayTexts.Play, ServiceOverlayLayout.VideoArea, 120, UiTextAlignment.MiddleCenter, White, bold: false, letterbox);
        Text(ServiceOverlayTexts.SponsoredVideo, ServiceOverlayLayout.VideoCaption, 28, UiTextAlignment.MiddleLeft, White, bold: true, letterbox);
        Text(ServiceOverlayTexts.Countdown(remaining), ServiceOverlayLayout.CountdownLabel, 26, UiTextAlignment.MiddleRight, White, bold: false, letterbox);

        var close = Window(ServiceOverlayLayout.CloseButton, letterbox);
        var closeColor = ServiceOverlayLayout.CloseButton.Contains(pointer) ? Raylib.ColorBrightness(QuietColor, HoverBrightness) : QuietColor;
        UiRenderer.DrawRounded(close, close.Height / 2, closeColor);
        Text(ServiceOverlayTexts.CloseCaption(remaining), ServiceOverlayLayout.CloseButton, 26, UiTextAlignment.MiddleCenter, White, bold: true, letterbox);

        var track = Window(ServiceOverlayLayout.ProgressTrack, letterbox);
        UiRenderer.DrawRounded(track, track.Height / 2, Track);
        var filled = UiFill.Linear(ServiceOverlayLayout.ProgressTrack, UiFillMethod.Horizontal, 0, (float)progress);
        if (filled.Width > 0)
        {
            UiRenderer.DrawRounded(Window(filled, letterbox), track.Height / 2, StarOn);
        }
    }

    private void DrawReview(string title, string text, UiLetterbox letterbox, Vector2 pointer, int windowWidth, int windowHeight)
    {
        Raylib.DrawRectangle(0, 0, windowWidth, windowHeight, Shade);
        UiRenderer.DrawRounded(Window(ServiceOverlayLayout.ReviewPanel, letterbox), PanelRadius * letterbox.Scale, Panel);
        Text(title, ServiceOverlayLayout.ReviewTitle, 34, UiTextAlignment.MiddleCenter, Ink, bold: true, letterbox);
        Text(text, ServiceOverlayLayout.ReviewText, 23, UiTextAlignment.TopCenter, Ink, bold: false, letterbox);
        var hovered = ServiceOverlayLayout.StarAt(pointer);
        for (var i = 0; i < ServiceOverlayLayout.StarCount; i++)
        {
            Text(ServiceOverlayTexts.Star, ServiceOverlayLayout.Star(i), 72, UiTextAlignment.MiddleCenter, i <= hovered ? StarOn : StarOff, bold: false, letterbox);
        }

        Button(ServiceOverlayTexts.NotNow, ServiceOverlayLayout.DismissButton, QuietColor, letterbox, pointer);
    }

    private void Button(string label, UiRectangle rect, Raylib_cs.Color color, UiLetterbox letterbox, Vector2 pointer)
    {
        var shown = rect.Contains(pointer) ? Raylib.ColorBrightness(color, HoverBrightness) : color;
        UiRenderer.DrawRounded(Window(rect, letterbox), ButtonRadius * letterbox.Scale, shown);
        Text(label, rect, 28, UiTextAlignment.MiddleCenter, White, bold: true, letterbox);
    }

    private void Text(string content, UiRectangle rect, float canvasSize, UiTextAlignment alignment, Raylib_cs.Color color, bool bold, UiLetterbox letterbox) =>
        ui.DrawBlock(content, Window(rect, letterbox), canvasSize * letterbox.Scale, alignment, color, bold);

    private static Rectangle Window(UiRectangle rect, UiLetterbox letterbox) =>
        new(letterbox.CanvasToWindow(rect.Position), rect.Size * letterbox.Scale);
}
