using Korda.Platform.Core;

namespace Korda.Game.Menu;

/// <summary>
/// One choice group of the settings screen: its key, the value each of its buttons stands for (numbers, or
/// texts for the language) and where the buttons are on the screen.
/// </summary>
public sealed class SettingsGroup
{
    public readonly string Key;
    readonly double[] numbers;
    readonly string[]? texts;
    readonly Func<OPTIONS_MANAGER, GameObject?[]> buttons;

    SettingsGroup(string key, double[] numbers, string[]? texts, Func<OPTIONS_MANAGER, GameObject?[]> buttons)
    {
        Key = key;
        this.numbers = numbers;
        this.texts = texts;
        this.buttons = buttons;
    }

    public static SettingsGroup Ints(string key, Func<OPTIONS_MANAGER, GameObject?[]> buttons, params int[] values) =>
        new(key, values.Select(v => (double)v).ToArray(), null, buttons);

    public static SettingsGroup Floats(string key, Func<OPTIONS_MANAGER, GameObject?[]> buttons, params float[] values) =>
        new(key, values.Select(v => (double)v).ToArray(), null, buttons);

    public static SettingsGroup Texts(string key, Func<OPTIONS_MANAGER, GameObject?[]> buttons, params string[] values) =>
        new(key, [], values, buttons);

    public bool IsText => texts != null;
    public bool IsFloat => !IsText && Core.KeyCatalogue.Find(Key).Type == Platform.Storage.PrefType.Float;
    public int Count => texts?.Length ?? numbers.Length;

    public double Number(int index) => numbers[index];
    public string Text(int index) => texts![index];

    public GameObject?[] Buttons(OPTIONS_MANAGER m) => buttons(m);

    /// <summary>The button index of the stored value, or -1 when it is none of the group's values.</summary>
    public int IndexOfStored()
    {
        if (texts != null) return Array.IndexOf(texts, Core.KeyCatalogue.ReadText(Key));
        // floats compare as stored: 0.8 read back is the float 0.8
        double stored = IsFloat ? Core.KeyCatalogue.ReadFloat(Key) : Core.KeyCatalogue.ReadInt(Key);
        for (int i = 0; i < numbers.Length; i++)
            if (IsFloat ? (float)numbers[i] == (float)stored : numbers[i] == stored) return i;
        return -1;
    }

    /// <summary>Writes the value of button <paramref name="index"/> under the key.</summary>
    public void Write(int index)
    {
        if (texts != null) Core.KeyCatalogue.Write(Key, texts[index]);
        else Core.KeyCatalogue.Write(Key, numbers[index]);
    }
}
