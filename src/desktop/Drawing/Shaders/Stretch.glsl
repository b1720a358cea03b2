// Lays one picture over the whole of another, blending between its pixels.
carried vec2 inPicture;

#ifdef VERTEX
layout(location = 0) in vec2 corner;

void main() {
  inPicture = corner * 0.5 + 0.5;
  gl_Position = vec4(corner, 0.0, 1.0);
}
#else
uniform sampler2D picture;

void main() {
  result = texture(picture, inPicture);
}
#endif
