/*
 * Builds a localized text by resolving each argument and then filling the numbered places of the
 * main text. Nothing is cached, so each read follows the current language.
 */
namespace Veltarra.Game.Core;

/// <summary>A text that a designer assembles from a key and arguments.</summary>
public sealed class TextWithArguments
{
    public string textKey = "";
    public DescriptionArgument[] arguments = [];

    public string[] Args => Array.ConvertAll(arguments, argument => argument.Text);

    /// <summary>
    /// The array serves as the argument list itself, so its first entry fills place 0: "{0}/{1}"
    /// with "3" and "5" gives "3/5".
    /// </summary>
    public string Text => LocalizationManager.Localize(textKey, Args);
}

public sealed class DescriptionArgument(string value, DescArgType descArgType)
{
    public string value = value;
    public DescArgType descArgType = descArgType;

    public string Text => descArgType == DescArgType.localizationKey ? LocalizationManager.Localize(value) : value;
}

public enum DescArgType
{
    other = 0,
    localizationKey = 1,
}
