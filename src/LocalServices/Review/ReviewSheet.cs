namespace Homeday.LocalServices.Review;

/// <summary>The store's review sheet on screen; the player dismisses it and the game learns nothing more.</summary>
public sealed class ReviewSheet
{
    private readonly Action<ReviewSheet> onDismissed;
    private int dismissed;

    internal ReviewSheet(string title, string text, Action<ReviewSheet> onDismissed)
    {
        Title = title;
        Text = text;
        this.onDismissed = onDismissed;
    }

    public string Title { get; }

    public string Text { get; }

    public void Dismiss()
    {
        if (Interlocked.Exchange(ref dismissed, 1) == 0)
        {
            onDismissed(this);
        }
    }
}
