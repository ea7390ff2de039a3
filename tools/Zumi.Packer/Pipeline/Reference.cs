namespace Zumi.Packer.Pipeline;

/// <summary>An address that a file names. A dependency is loaded together with the asset that names it.</summary>
internal sealed record Reference(string Address, string TypeName, bool IsDependency, string File, int Line);
