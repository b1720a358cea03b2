carried vec2 texturePoint;
carried vec4 tint;
carried float greyness;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 point;
layout(location = 2) in vec4 paint;
layout(location = 3) in float grey;

void main() {
  texturePoint = point;
  tint = paint;
  greyness = grey;
  gl_Position = vec4(position / pictureSize * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D art;

void main() {
  vec4 color = texture(art, texturePoint) * tint;
  // A dim, slightly blue grey sits better on the indigo panels than a neutral one.
  vec3 greyed = dot(color.rgb, vec3(0.24, 0.46, 0.08)) * vec3(1.0, 1.0, 1.08) + vec3(0.02, 0.02, 0.08) * color.a;
  result = vec4(mix(color.rgb, greyed, greyness), color.a);
}
#endif
