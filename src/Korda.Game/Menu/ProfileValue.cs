namespace Korda.Game.Menu;

/// <summary>What one default writer puts under a key: nothing, a number, a text or the screen's size.</summary>
public readonly record struct ProfileValue
{
    public enum Kinds { Leave, Number, Text, ScreenWidth, ScreenHeight }

    public Kinds Kind { get; }
    public double Number { get; }
    public string Text { get; }

    ProfileValue(Kinds kind, double number = 0, string text = "") { Kind = kind; Number = number; Text = text; }

    /// <summary>The writer leaves the key untouched.</summary>
    public static readonly ProfileValue Leave = new(Kinds.Leave);

    /// <summary>The screen's width in pixels at the moment of writing.</summary>
    public static readonly ProfileValue ScreenWidth = new(Kinds.ScreenWidth);

    /// <summary>The screen's height in pixels at the moment of writing.</summary>
    public static readonly ProfileValue ScreenHeight = new(Kinds.ScreenHeight);

    public static implicit operator ProfileValue(double number) => new(Kinds.Number, number);
    public static implicit operator ProfileValue(string text) => new(Kinds.Text, text: text);
}
