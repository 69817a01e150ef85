using DessertCounter.Playtest;

return args is ["gallery", string filter, "--shots", string dir] ? Gallery.Run(filter, dir) : 2;
