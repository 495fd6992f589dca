namespace Homeday.Content.Audio;

/// <summary>The short sound a level's end shot is heard with, chosen to fit what it shows.</summary>
public enum ResultSound
{
    /// <summary>The family's "yay!" with a clap or two.</summary>
    Cheer,

    /// <summary>Small hands clapping.</summary>
    Applause,

    /// <summary>A baby's happy giggle.</summary>
    Giggle,

    /// <summary>A sleepy sigh over a soft falling lullaby phrase.</summary>
    Lullaby,

    /// <summary>Steam hissing off something put out.</summary>
    SteamHiss,

    /// <summary>A bright rising sparkle: something made clean, new or complete.</summary>
    Sparkle,
}
