namespace DessertCounter.Game.Core;

/// <summary>The suffix of each language's file, in the order of <see cref="LocalizationLanguageEnum"/>.</summary>
public enum LanguageShortForm { en, zh_TW, zh_CN, fr, de, it, ja, kr, pt_BR, ru, es_ES, tr }
