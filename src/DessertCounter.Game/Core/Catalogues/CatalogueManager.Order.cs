namespace DessertCounter.Game.Core;

public abstract partial class CatalogueManager<TSelf, TEntry>
{
    /// <summary>Any new item moves to the front, not only a new VIP item.</summary>
    protected virtual bool NewItemsLead => false;

    /// <summary>Owned items never push in before the items that a revenge level offers.</summary>
    protected virtual bool RevengeItemsStayAhead => false;

    public List<int> GetOrder(bool includeGoal = false)
    {
        // Each kind has a cursor of its own that the other kinds do not move, so kinds interleave by catalogue order.
        List<int> order = [];
        int owned = 0, vip = 0, revenge = 0;
        int? goal = PlayerData.Instance.CONTEXTUALRV == 1 ? Goal?.id : null;
        foreach (TEntry entry in Entries)
        {
            int id = entry.id;
            if (id == goal)
            {
                if (!includeGoal)
                    continue;
                order.Insert(0, id);
                revenge++;
            }
            else if (IsVIPLevel(id))
            {
                order.Insert(vip++, id);
            }
            else if (entry.isRevenge && !entry.isVIP)
            {
                if (Level.IsRevengeLevel() && SuitsRevengeLevel(entry))
                    order.Insert(revenge++, id);
                else if (CheckItemUnlocked(id))
                    order.Insert(vip + owned++, id);
            }
            else if (CheckItemUnlocked(id))
            {
                int front = RevengeItemsStayAhead ? revenge : 0;
                bool leads = (NewItemsLead || entry.isVIP) && IsNew(id);
                order.Insert(leads ? front : front + owned, id);
                owned++;
            }
            else if (IsListedWhileLocked(entry))
            {
                order.Add(id);
            }
        }
        return order;
    }

    protected virtual bool SuitsRevengeLevel(TEntry entry) => entry.revengeType == Level.GetRevengeType();

    protected virtual bool IsListedWhileLocked(TEntry entry) => true;
}
