namespace DessertCounter.Game.Core;

/// <summary>Only an enabled language is ever taken over from the device.</summary>
public sealed record LanguageInfo(LocalizationLanguageEnum longLanForm, bool isEnabled, FontFamily? font);
