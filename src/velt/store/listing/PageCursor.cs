using System.Text;

namespace Velt.AppStore;

/// <summary>Walks a web page from marker to marker. What is not found leaves the cursor where it was.</summary>
internal sealed class PageCursor(string text)
{
    private int position;

    public string Text => text;

    /// <summary>A page of more than <paramref name="longerThan"/> bytes is read without its head and tail.</summary>
    public static PageCursor Over(byte[] page, int longerThan, int head, int tail) =>
        new(Encoding.UTF8.GetString(page.Length > longerThan ? page.AsSpan(head..^tail) : page));

    /// <summary>Moves behind each of the markers in turn, if they are all there.</summary>
    public bool Pass(params string[] markers)
    {
        var reached = position;
        foreach (var marker in markers)
        {
            var index = text.IndexOf(marker, reached, StringComparison.Ordinal);
            if (index < 1)
            {
                return false;
            }

            reached = index + marker.Length;
        }

        position = reached;
        return true;
    }

    /// <summary>The text from the cursor to the nearest of the ends; null when none follows.</summary>
    public string? Until(params string[] ends) => ends
        .Select(end => text.IndexOf(end, position, StringComparison.Ordinal))
        .Where(index => index >= 0)
        .Order()
        .Select(index => text[position..index])
        .FirstOrDefault();

    /// <summary>Goes back from behind a full stop to the start of the number that it is part of.</summary>
    public void BackToNumber()
    {
        position -= 2;
        while (position > 0 && char.IsAsciiDigit(text[position - 1]))
        {
            position--;
        }
    }
}
