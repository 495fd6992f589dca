namespace Homeday.Game.level;

/// <summary>
/// Shows a hint that belongs to what shows it: its text is put next in the hint dialog's list
/// (where it stood later in the list, the two swap), so each stage, step or scene shows its own
/// words whatever order the player meets them in; the dialog then shows the next text as always.
/// A hint already shown is not shown again, so a scene that repeats cannot show another's words.
/// </summary>
public static class CarriedHint
{
    public static void Show(level_model1 tasks, string text)
    {
        var texts = tasks.taskObjectivetexts;
        var next = tasks.NextHint;
        var at = texts.IndexOf(text, Math.Min(next, texts.Count));
        if (at < 0)
        {
            return;
        }

        if (at > next)
        {
            (texts[next], texts[at]) = (texts[at], texts[next]);
        }

        tasks.ShowTask();
    }
}
