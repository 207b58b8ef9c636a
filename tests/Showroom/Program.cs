// A little of everything that the desktop host draws and does, for the tests that drive a real window.
using Showroom;
using Tobrin.Desktop;

return DesktopHost.Run(
    new AppDefinition
    {
        productName = "Showroom",
        identifier = "com.example.showroom",
        scenes = [() => [.. Stage.Build(), .. Controls.Build()]],
    }
);
