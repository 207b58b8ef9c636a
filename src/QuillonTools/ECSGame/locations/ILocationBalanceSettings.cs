namespace QuillonTools.ECSGame.Locations;

/// <summary>Marks a balance config that belongs to one location; the balance file leaves those out.</summary>
public interface ILocationBalanceSettings;
