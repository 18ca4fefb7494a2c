namespace Duskhold.Game;

/// <summary>The consumables a survivor begins a level with.</summary>
public readonly record struct StartingKit(int Grenades, int Drugs, int Batteries, int Drinks, int Food);
