namespace Veltarra.Engine.Records;

/// <summary>Marks a field that is not public as part of its record, in saves and in content files alike.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;

/// <summary>Leaves a public field out of its record.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;
