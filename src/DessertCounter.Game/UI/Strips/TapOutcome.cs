/*
 * Names five distinct results that a tap can be sorted into.
 */
namespace DessertCounter.Game.UI;

public enum TapOutcome { Free, Rewarded, VipAlert, UnlockAlert, Ignored }
