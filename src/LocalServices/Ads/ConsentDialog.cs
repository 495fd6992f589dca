namespace Homeday.LocalServices.Ads;

/// <summary>
/// The consent form on screen: the window host draws it with an agree and a decline button, a
/// headless test answers it. Answering closes it; later answers are ignored.
/// </summary>
public sealed class ConsentDialog
{
    private readonly Action<bool> onAnswer;
    private int answered;

    internal ConsentDialog(string title, string text, Action<bool> onAnswer)
    {
        Title = title;
        Text = text;
        this.onAnswer = onAnswer;
    }

    public string Title { get; }

    public string Text { get; }

    public void Answer(bool agree)
    {
        if (Interlocked.Exchange(ref answered, 1) == 0)
        {
            onAnswer(agree);
        }
    }
}
