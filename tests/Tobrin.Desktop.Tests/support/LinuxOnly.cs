namespace Tobrin.Desktop.Tests;

/// <summary>A test that needs Xvfb.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb";
}

/// <summary>A table of tests that need Xvfb.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb";
}
