namespace DessertCounter.Game.Economy;

/// <summary>Who is at the counter. Made once, in the boot scene, so that a waiting customer outlasts a trip to the shop.</summary>
public sealed class CustomerData : Singleton<CustomerData>
{
    public enum CustomerState { Start, Stand, Exit }

    public CustomerState CURRENTCUSTOMERSTATE { get; set; }
    public ref int CUSTOMER => ref Stored.Int("Customer");
    public ref int VIPCUSTOMER => ref Stored.Int("VIPCustomer");
    public ref int CUSTOMERSET => ref Stored.Int("CustomerSet");

    protected override bool SurvivesSceneLoads => true;
}
