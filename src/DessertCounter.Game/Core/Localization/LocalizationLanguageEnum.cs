/*
 * Numbers the languages in an order that LanguageShortForm and ResizeLocalizedLabel cast from.
 */
namespace DessertCounter.Game.Core;

public enum LocalizationLanguageEnum
{
    English,
    Chinese_Traditional,
    Chinese_Simplified,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Portuguese_Brazil,
    Russian,
    Spanish_Spain,
    Turkish,
}
