namespace Korda.Platform.UI;

/// <summary>What an input field accepts.</summary>
public enum InputContentType
{
    /// <summary>Any printable character.</summary>
    Standard,
    /// <summary>Digits, with a minus sign only in front.</summary>
    IntegerNumber,
    /// <summary>Digits and one decimal point, with a minus sign only in front.</summary>
    DecimalNumber,
    /// <summary>Letters of any alphabet and digits.</summary>
    Alphanumeric,
    /// <summary>Whatever <see cref="InputField.onValidateInput"/> allows.</summary>
    Custom,
}
