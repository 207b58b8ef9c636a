/*
 * Runs the app's definition and exits with the host's code, 0 or 1.
 */
using Tobrin.Content;
using Tobrin.Desktop;

return DesktopHost.Run(TobrinApp.definition);
