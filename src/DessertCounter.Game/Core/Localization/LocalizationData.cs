namespace DessertCounter.Game.Core;

/// <summary>The contents of one language's file.</summary>
public sealed record LocalizationData(LocalizationItem[] items);

/// <summary>The key is in lower case: an English text, or a name such as "general_days".</summary>
public sealed record LocalizationItem(string key, string value);
