// The UI toolkit is used across the game layer (screens, world bars, buttons).
global using Brasswick.Engine.UI;
