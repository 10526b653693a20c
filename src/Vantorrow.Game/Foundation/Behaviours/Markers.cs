namespace Vantorrow.Game.Foundation;

/// <summary>Marks the root of a first-person arm.</summary>
public sealed class ArmConfig : Component;

/// <summary>Marks a node that only groups others.</summary>
public sealed class CollectionController : Component;

/// <summary>Notes the texture offset that a surface is meant to have.</summary>
public sealed class MaterialOffsetControl : Component
{
    public Vector2 offset;
}

/// <summary>Marks an int field as a kind of navigation agent.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NavMeshAgentTypeAttribute : Attribute;

/// <summary>Marks an int field as a mask of navigation areas.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NavMeshAreaAttribute : Attribute;
