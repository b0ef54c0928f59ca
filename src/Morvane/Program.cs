/*
 * Runs the game on the desktop host, whose result becomes the exit code.
 */
using Morvane.Content.Scenes;
using Morvane.Desktop;

return DesktopHost.Run(MorvaneGame.Definition);
